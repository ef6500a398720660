namespace DongHanh.Client.Economy;

/// <summary>One VIP level: the experience that it needs, and its gifts as the player reads them.</summary>
public sealed class VipRespones
{
    public int VipIndex;
    public int ExpMocVip;

    /// <summary>Sent, and read by nothing.</summary>
    public List<DSQuaVip> DSQuaVips = [];
    public List<string> DSQua = [];
}

public sealed class DSQuaVip
{
    public int IDNPCItem;
    public int SoLuongQua;
}

/// <summary>The player's own VIP state. The misspelt name is the server's.</summary>
public sealed class VipPlayerResopones
{
    public int CurExp;
    public int VipIndex;

    /// <summary>When the level runs out, as a server time.</summary>
    public string HDS = "";
}
