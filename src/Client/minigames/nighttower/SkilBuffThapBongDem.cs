namespace DongHanh.Client.MiniGames;

/// <summary>One buff of the night tower: its icon and what it gives, in rich text.</summary>
public sealed record SkilBuffThapBongDem(string IDImage, string Info);
