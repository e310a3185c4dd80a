namespace Tarnwick.Game.Core;

/// <summary>Opens a web or mail link, and tells the player on screen when nothing on the computer could.</summary>
public static class LinkOpener
{
    public const string FailedKey = "UI.Settings.LinkFailed";

    public static bool Open(string link)
    {
        if (Engine.Current.Device.OpenLink(link))
            return true;
        var text = FormatLocalText(FailedKey, Readable(link));
        if (Instances.Get<LinkNotice>() is { IsRunning: true } notice)
            notice.Show(text);
        else
            MessageManager.Instance?.ShowWarningText(text);
        return false;
    }

    // What a player could type elsewhere: the address a mail would go to, or the page. It reads left to right
    // inside a right-to-left sentence too, with its last slash where it belongs.
    private static string Readable(string link) =>
        $"\u2066{(link.StartsWith("mailto:", StringComparison.Ordinal) ? link["mailto:".Length..].Split('?')[0] : link)}\u2069";
}
