/*
 * Starts the game as a separate process on a virtual display and a temporary data folder, then
 * follows it from outside by whether the bottom of the screen is plain. The menu shows as not
 * plain, the loading screen as plain and the map as not plain again, so the waits must come in
 * that order. Times and memory go into the report's figures.
 */
using System.CommandLine;
using System.ComponentModel;
using System.Diagnostics;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>The "startup" command: starts the real program, and times its menu and its map by watching the screen.</summary>
public static class StartupCommand
{
    public static Command Create()
    {
        var program = new Option<string>("--program")
        {
            Description = "A published tarnwick to start, in place of the one just built.",
            HelpName = "FILE",
        };
        var command = new Command("startup", "Times the way from starting the program into the valley.") { program };
        command.SetAction(given => Report.Run(command.Name, report => Run(report, given.GetValue(program))));
        return command;
    }

    private static void Run(Report report, string? published)
    {
        using var display = new VirtualDisplay(1280, 720);
        var folder = Directory.CreateTempSubdirectory("tarnwick-");
        var start = published is null
            ? new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder.FullName])
            : new ProcessStartInfo(published, ["--data-dir", folder.FullName]);
        // SDL is pointed at the virtual display through X11, and its dummy audio driver needs no
        // sound device.
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["SDL_VIDEO_DRIVER"] = "x11";
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var program = Process.Start(start) ?? throw new Win32Exception();
        try
        {
            report.Figures["menu_s"] = Await("the menu", plain: false);

            // As quickly as a player could, which leaves the game little time to get ahead with the map.
            display.Send("search --name Tarnwick windowfocus sleep 0.5 key Return sleep 1 key Return");
            // Operands run from left to right, so the loading screen is awaited before the map.
            // The sum is rounded again because 0.1 + 0.2 gives 0.30000000000000004.
            report.Figures["map_s"] = Math.Round(
                Await("the loading screen", plain: true) + Await("the map", plain: false),
                2
            );

            display.Send("sleep 3");
            // Process keeps the values it has read until it is refreshed.
            program.Refresh();
            report.Figures["peak_mb"] = program.PeakWorkingSet64 >> 20;
            report.Figures["settled_mb"] = program.WorkingSet64 >> 20;
        }
        finally
        {
            // Kill does not wait for the end, and the folder should go only once the program has
            // stopped using it.
            program.Kill();
            program.WaitForExit();
            folder.Delete(recursive: true);
        }

        double Await(string what, bool plain)
        {
            var waited = Stopwatch.StartNew();
            // Looks about every 10 ms, which limits how fine the figure can be.
            for (; display.IsPlainAtBottom() != plain; Thread.Sleep(10))
            {
                if (program.HasExited || waited.Elapsed.TotalSeconds > 30)
                    throw new StuckException($"The program never showed {what}.");
            }
            return Math.Round(waited.Elapsed.TotalSeconds, 2);
        }
    }
}
