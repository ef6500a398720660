namespace DongHanh.Client.Items;

/// <summary>The reply to the use of an item.</summary>
public sealed class ThongBaoDungKhoRespones
{
    public TypeUseItem Type;

    /// <summary>A message, a number or a JSON array of gains, by <see cref="Type"/>.</summary>
    public string Mess = "";
}
