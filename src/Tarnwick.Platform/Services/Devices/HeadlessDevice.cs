namespace Tarnwick.Platform.Services;

/// <summary>The device of an engine without a window, which only notes the links it is given.</summary>
public sealed class HeadlessDevice : IDevice
{
    public int MemoryMegabytes { get; set; } = 8192;
    public List<string> OpenedLinks { get; } = [];

    public bool OpenLink(string link)
    {
        OpenedLinks.Add(link);
        return true;
    }
}
