/*
 * Finds the IShots classes by reflection and runs each with a Shoot of its own, while one window
 * and one Album serve them all. Create declares the options and hands their parsed values to Run,
 * which skips topics that no prefix could match. The album then filters again by full picture
 * name, so a topic may run and still keep only some of its pictures.
 */
using System.CommandLine;
using System.Text.Json;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>The "shots" command: a picture of each place and screen, through the real renderer.</summary>
public static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only names with one of these prefixes, as in van,hud-bag.",
        };
        var locale = new Option<string>("--locale") { Description = "The language.", DefaultValueFactory = _ => "en" };
        locale.AcceptOnlyFromAmong("en", "ar");
        var touch = new Option<bool>("--touch") { Description = "Shows the interface as on a touch screen." };
        var size = new Option<(int Width, int Height)>("--size")
        {
            Description = "The window's size in pixels.",
            HelpName = "WxH",
            DefaultValueFactory = _ => (1280, 720),
            CustomParser = result =>
            {
                // Needs exactly two whole numbers above 0: "1280", "1280x720x2" and "0x720" are
                // all refused.
                if (
                    result.Tokens[0].Value.Split('x') is [var across, var down]
                    && int.TryParse(across, out var width)
                    && int.TryParse(down, out var height)
                    && Math.Min(width, height) > 0
                )
                    return (width, height);
                result.AddError("A size looks like 1280x720.");
                // Only fills the return value; the error added above is what counts.
                return default;
            },
        };

        var command = new Command("shots", "Takes a PNG of each place and screen, and checks its layout.")
        {
            folder,
            only,
            locale,
            touch,
            size,
        };
        command.SetAction(parsed =>
            Report.Run(
                command.Name,
                report =>
                    Run(
                        report,
                        parsed.GetRequiredValue(folder),
                        (parsed.GetValue(only) ?? "").Split(','),
                        parsed.GetRequiredValue(locale),
                        parsed.GetValue(touch),
                        parsed.GetValue(size)
                    )
            )
        );
        return command;
    }

    private static void Run(
        Report report,
        DirectoryInfo folder,
        string[] prefixes,
        string locale,
        bool touch,
        (int Width, int Height) size
    )
    {
        folder.Create();
        // The display has to be there before the window opens. Disposal runs in reverse: album,
        // window, display.
        using var display = VirtualDisplay.StartIfNeeded(size.Width, size.Height);
        using var window = new GameWindow(size.Width, size.Height);
        using var album = new Album(window, folder, prefixes);

        // IsClass keeps the interface itself out. A new topic needs no registration, only a public
        // constructor without parameters for Activator.
        var topics = typeof(IShots)
            .Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)));
        // Sorted by name, so that the topics run in a steady order.
        foreach (var type in topics.OrderBy(type => type.Name))
        {
            // VanCabShots becomes "VanCab" and then "van-cab".
            var topic = JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Shots", ""));
            // Matches both ways, because a prefix may be shorter or longer than the topic. Given
            // "van,hud-bag", the topic van-cab runs because it starts with "van", and hud runs
            // because "hud-bag" starts with "hud-".
            if (!prefixes.Any(prefix => topic.StartsWith(prefix) || prefix.StartsWith($"{topic}-")))
                continue;
            report.Attempt(() =>
            {
                // Disposed at the end of the topic even if Take throws, so its game does not
                // outlive it.
                using var shoot = new Shoot(topic, locale, touch, album, report);
                (Activator.CreateInstance(type) as IShots)?.Take(shoot);
            });
        }
        report.Figures["pictures"] = album.Count;
        // Without this, a mistyped prefix would pass as a run with no faults.
        if (album.Count == 0)
            report.Fail("No picture was taken.");
    }
}
