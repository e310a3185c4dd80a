using System.Buffers.Binary;
using System.ComponentModel;
using System.Diagnostics;
using System.Drawing;
using SDL;
using Tarnwick.Desktop;

namespace Tarnwick.Playtest;

/// <summary>An X server without a screen, for machines that have none.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;
    private readonly Process? windowManager;
    private readonly List<Process> programs = [];
    private readonly int width;
    private readonly int height;
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarnwick-display-");

    /// <summary>With a window manager, windows get a frame and a title bar, and clicks pass through its grabs, as on a desktop.</summary>
    public VirtualDisplay(int width, int height, bool withWindowManager = false)
    {
        (this.width, this.height) = (width, height);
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
        if (withWindowManager)
            windowManager = StartWindowManager();
    }

    /// <summary>Returns once it is ready, so that it frames every window that opens after.</summary>
    private Process StartWindowManager()
    {
        var ready = Path.Combine(folder.FullName, "managed");
        var start = new ProcessStartInfo("openbox", ["--startup", $"touch {ready}"])
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Process manager;
        try
        {
            manager = Process.Start(start) ?? throw new Win32Exception();
        }
        catch (Win32Exception)
        {
            throw new StartupException("A window manager was asked for, and openbox is not installed to be one.");
        }
        manager.BeginOutputReadLine();
        manager.BeginErrorReadLine();
        for (var waited = Stopwatch.StartNew(); !File.Exists(ready); Thread.Sleep(20))
        {
            if (manager.HasExited || waited.Elapsed > TimeSpan.FromSeconds(20))
                throw new StartupException("openbox did not start.");
        }
        return manager;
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

    /// <summary>All of the screen, which is also where a window is that fills it.</summary>
    public Rectangle Screen => new(0, 0, width, height);

    /// <summary>
    /// Where the inside of the window of this title is on the screen, without the frame and title bar that a window
    /// manager gives it. It is found by putting the pointer on its corner, so not while a game holds the pointer.
    /// </summary>
    public Rectangle FindWindow(string title)
    {
        Send($"search --name ^{title}$ mousemove --window %1 0 0");
        var corner = Values(Send("getmouselocation --shell"));
        var size = Values(Send($"search --name ^{title}$ getwindowgeometry --shell"));
        return new Rectangle(corner["X"], corner["Y"], size["WIDTH"], size["HEIGHT"]);
    }

    private static Dictionary<string, int> Values(string shell) =>
        shell
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2 && int.TryParse(pair[1], out _))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));

    /// <summary>
    /// Whether the bottom row of a window (the whole screen unless told) is one colour, as it is only before a first
    /// frame and while loading. Only the window's own pixels count: beside it lie the desktop and a frame.
    /// </summary>
    public bool IsPlainAtBottom(Rectangle? window = null)
    {
        var area = Rectangle.Intersect(window ?? Screen, Screen);
        if (area.IsEmpty)
            throw new ArgumentException($"The window at {window} is not on the screen.", nameof(window));
        using var screen = File.OpenHandle(ScreenFile, share: FileShare.ReadWrite);
        // The dump's header: its own length, then among others the bytes to a row and the number of colours after it.
        Span<byte> header = stackalloc byte[80];
        RandomAccess.Read(screen, header, 0);
        var pixels =
            BinaryPrimitives.ReadUInt32BigEndian(header) + 12L * BinaryPrimitives.ReadUInt32BigEndian(header[76..]);
        var rowLength = BinaryPrimitives.ReadUInt32BigEndian(header[48..]);
        var row = new byte[4 * area.Width];
        RandomAccess.Read(screen, row, pixels + rowLength * (area.Bottom - 1) + 4L * area.Left);
        return row.AsSpan(0, row.Length - 4).SequenceEqual(row.AsSpan(4));
    }

    /// <summary>Works the real keyboard and mouse with an xdotool command, and returns what it printed.</summary>
    public string Send(string command)
    {
        using var xdotool =
            Process.Start(
                new ProcessStartInfo("xdotool", command)
                {
                    Environment = { ["DISPLAY"] = Name },
                    RedirectStandardOutput = true,
                }
            ) ?? throw new InvalidOperationException("xdotool did not start.");
        var printed = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0)
            throw new InvalidOperationException($"\"xdotool {command}\" failed.");
        return printed;
    }

    /// <summary>Starts another program on it, which ends with it.</summary>
    public void Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { Environment = { ["DISPLAY"] = Name } };
        programs.Add(Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start."));
    }

    public void Dispose()
    {
        foreach (var program in programs)
        {
            program.Kill();
            program.WaitForExit();
            program.Dispose();
        }
        windowManager?.Kill();
        windowManager?.WaitForExit();
        windowManager?.Dispose();
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
