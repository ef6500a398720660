namespace DongHanh.Client.Social;

/// <summary>An elder of the guild who only greets.</summary>
[Template("Prefabs/MapObjects/NPCNhiemVuGuild")]
public sealed class NPCNhiemVuGuild() : NPCBasic("elder", "Việc bang nhiều lắm, ghé nhà nhiệm vụ mà xem.");
