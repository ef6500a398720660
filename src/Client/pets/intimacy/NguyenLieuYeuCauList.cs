namespace DongHanh.Client.Pets;

/// <summary>A meal. Each entry's "IDItembase" holds the id of a stack.</summary>
public sealed record NguyenLieuYeuCauList(List<NguyenLieuYeuCau> Items);
