namespace Tarnwick.Platform.Services;

/// <summary>The device of an engine without a window, which only notes the links it is given.</summary>
public sealed class HeadlessDevice : IDevice
{
    public int MemoryMegabytes { get; set; } = 8192;
    public List<string> OpenedLinks { get; } = [];

    /// <summary>Cleared, it is a computer with no program for links.</summary>
    public bool OpensLinks { get; set; } = true;

    public bool OpenLink(string link)
    {
        OpenedLinks.Add(link);
        return OpensLinks;
    }
}
