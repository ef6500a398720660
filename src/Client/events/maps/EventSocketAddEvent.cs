namespace DongHanh.Client.Events;

/// <summary>The events of the live objects of the event maps, which follow the room.</summary>
public static class EventSocketAddEvent
{
    public const string SPAWN_TO_ONG = nameof(SPAWN_TO_ONG);
    public const string SPAWN_ONG_CON = nameof(SPAWN_ONG_CON);
    public const string ONG_CON_POSITIONS = nameof(ONG_CON_POSITIONS);
    public const string DELETE_ONG_CON = nameof(DELETE_ONG_CON);
    public const string DELETE_TO_ONG = nameof(DELETE_TO_ONG);
    public const string THU_TRIEU_POSITIONS = nameof(THU_TRIEU_POSITIONS);

    public static readonly string[] All =
    [
        SPAWN_TO_ONG,
        SPAWN_ONG_CON,
        ONG_CON_POSITIONS,
        DELETE_ONG_CON,
        DELETE_TO_ONG,
        THU_TRIEU_POSITIONS,
    ];
}
