namespace DongHanh.Client.Events;

/// <summary>The Christmas gift stall, which exchanges candy canes for gifts.</summary>
[Template("Prefabs/MapObjects/NPCQuaNoel")]
public sealed class NPCQuaNoel() : NPCBasicEvent("noel-seller", "Giáng sinh an lành! Đổi quà đi cháu ơi!", "Đổi quà");
