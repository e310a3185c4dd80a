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
    public byte[] Capture() => File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
