/*
 * Pairs an icon id with an item type for the wire.
 */
namespace DongHanh.LocalServer.Wire;

public sealed record ThoiTrangWeaerdRespones(string IconID, ItemType Type);
