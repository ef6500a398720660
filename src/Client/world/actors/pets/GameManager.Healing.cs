namespace DongHanh.Client.Frame;

public sealed partial class GameManager
{
    /// <summary>The glow over the local pet while it rests; it ends when the pet walks on.</summary>
    public static Node? objHoiMauLocal { get; set; }
}
