namespace DongHanh.LocalServer;

/// <summary>The living monsters of a room: <c>room.Local&lt;Herd&gt;()</c>.</summary>
public sealed class Herd
{
    public List<Monster> Monsters { get; } = [];
}
