namespace Tarnwick.Platform.Services;

/// <summary>The device's sign-in token, in a file that only its user can read; without a path it lasts for the run.</summary>
internal sealed class TokenFile(string? path)
{
    private string? token;

    public string? Read()
    {
        if (token is null && File.Exists(path))
            token = File.ReadAllText(path).Trim();
        return token is { Length: > 0 } && token.All(char.IsAsciiHexDigit) ? token : null;
    }

    public void Write(string fresh)
    {
        token = fresh;
        if (path is null)
            return;

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var draft = path + ".new";
        File.Delete(draft);
        using (var writer = new StreamWriter(draft, options))
            writer.Write(fresh);
        File.Move(draft, path, overwrite: true);
    }

    public void Clear()
    {
        token = null;
        if (path is not null)
            File.Delete(path);
    }
}
