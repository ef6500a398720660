namespace DongHanh.Client.Events;

/// <summary>The seal that suns itself by the summer square; it only greets.</summary>
[Template("Prefabs/MapObjects/NPCHaiCau")]
public sealed class NPCHaiCau() : NPCBasic("seal", "Ẳng ẳng! Hè về rồi, đi thả diều thôi!");
