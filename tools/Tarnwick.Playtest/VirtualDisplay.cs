using System.ComponentModel;
using System.Diagnostics;
using SDL;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>An X server without a screen, for machines that have none.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnwick-display-");

    public VirtualDisplay(int width, int height)
    {
        var start = new ProcessStartInfo(
            "Xvfb",
            [
                "-displayfd",
                "1",
                "-nolisten",
                "tcp",
                "-noreset",
                "-fbdir",
                folder.FullName,
                "-screen",
                "0",
                $"{width}x{height}x24",
            ]
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        try
        {
            server = Process.Start(start) ?? throw new Win32Exception();
        }
        catch (Win32Exception)
        {
            throw new StartupException("There is no display, and Xvfb is not installed to stand in for one.");
        }
        server.BeginErrorReadLine();
        Name = $":{server.StandardOutput.ReadLine() ?? throw new StartupException("Xvfb did not start.")}";
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    private string ScreenFile => Path.Combine(folder.FullName, "Xvfb_screen0");

    /// <summary>Starts one for this process's windows, unless they have somewhere to go already.</summary>
    public static VirtualDisplay? StartIfNeeded(int width, int height)
    {
        static bool IsSet(string name) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(name));
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return null;
        var display = new VirtualDisplay(width, height);
        // Native libraries do not see what Environment sets.
        _ = SDL3.SDL_setenv_unsafe("DISPLAY", display.Name, 1);
        return display;
    }

    /// <summary>What is on the screen now: a short header, then four bytes to a pixel.</summary>
    public byte[] Capture() => File.ReadAllBytes(ScreenFile);

    /// <summary>Whether the bottom of the screen is one colour, as it is only before a first frame and while loading.</summary>
    public bool IsPlainAtBottom()
    {
        using var screen = File.OpenHandle(ScreenFile, share: FileShare.ReadWrite);
        Span<byte> row = stackalloc byte[4 * 1280];
        RandomAccess.Read(screen, row, RandomAccess.GetLength(screen) - row.Length);
        return row[..^4].SequenceEqual(row[4..]);
    }

    /// <summary>Works the real keyboard and mouse with an xdotool command.</summary>
    public void Send(string command)
    {
        using var xdotool = Process.Start(
            new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Name } }
        );
        xdotool?.WaitForExit();
        if (xdotool?.ExitCode != 0)
            throw new InvalidOperationException($"\"xdotool {command}\" failed.");
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
