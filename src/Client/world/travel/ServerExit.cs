namespace DongHanh.Client.World;

/// <summary>An exit at (X, Y) that leads to (PosXPlayer, PosYPlayer) in the room <paramref name="KeyName"/>.</summary>
public sealed record ServerExit(
    string KeyName,
    string IDLoadMap,
    string Name,
    float X,
    float Y,
    float PosXPlayer,
    float PosYPlayer,
    bool IsTriggerTopDown
);
