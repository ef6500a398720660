namespace DongHanh.Client.Social;

/// <summary>One of the server's system notices: a letter of the mail, or the guide that the gift-code screen shows.</summary>
public sealed class MsgThongBaoHeThong
{
    public int ID;
    public string Name = "";

    /// <summary>Markup.</summary>
    public string NoiDung = "";
    public bool HasPhanQua;
}
