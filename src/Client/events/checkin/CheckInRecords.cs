namespace DongHanh.Client.Events;

/// <summary>A day of a check-in calendar.</summary>
public sealed class NPCDiemDanhRespones
{
    public int ID;

    /// <summary>The server's text of the date; the days are ordered by it as text.</summary>
    public string TimeDiemDanh = "";
    public int IDEvent;
    public bool IsDiemDanh7Ngay;
    public List<NguyenLieuYeuCau> DSQua = [];
}

/// <summary>The player's check-in state.</summary>
public sealed class TrangThaiDiemDanhRespones
{
    /// <summary>Sent, and shown nowhere.</summary>
    public string mes = "";
    public DiemDanhRespones? info;
}

public sealed class DiemDanhRespones
{
    public bool DaDiemDanhHomNay;
    public List<int> IDQuaDaNhan = [];
}
