namespace DongHanh.Harness;

/// <summary>An event that one side sent to the other.</summary>
public sealed record SocketEvent(string Name, JsonData Data)
{
    /// <summary>As in <c>CHANGE_PET {"value":"7"}</c>.</summary>
    public override string ToString() => $"{Name} {Data}".TrimEnd();
}
