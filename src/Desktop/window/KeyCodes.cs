/*
 * Turns the key codes and modifier bits of SDL's events into the engine's values for InputRelay;
 * what has no counterpart becomes Key.None or no modifier.
 */
namespace DongHanh.Desktop;

/// <summary>From SDL's keys to the engine's.</summary>
static class KeyCodes
{
    /// <summary>A key that prints nothing has its USB usage number with this bit set.</summary>
    const int Unprintable = 1 << 30;

    /// <summary>
    /// A code without the bit is used as the Key's own number, so members up to Delete must keep
    /// SDL's values.
    /// </summary>
    public static Key ToKey(int code) =>
        (code & Unprintable) != 0 ? FromUsage(code - Unprintable)
        : code <= (int)Key.Delete && Enum.IsDefined((Key)code) ? (Key)code
        : Key.None;

    public static KeyModifiers ToModifiers(SdlEvent.HeldKeys held)
    {
        // On macOS Command is reported as Control, and the real Control key there gives no
        // modifier.
        var shortcut = OperatingSystem.IsMacOS() ? SdlEvent.HeldKeys.Command : SdlEvent.HeldKeys.Control;
        return When(SdlEvent.HeldKeys.Shift, KeyModifiers.Shift)
            | When(shortcut, KeyModifiers.Control)
            | When(SdlEvent.HeldKeys.Alt, KeyModifiers.Alt);

        KeyModifiers When(SdlEvent.HeldKeys keys, KeyModifiers modifier) =>
            (held & keys) != 0 ? modifier : KeyModifiers.None;
    }

    /// <summary>
    /// The ranges need F1 to F12 and Keypad1 to Keypad9 to be consecutive in Key: usage 60 gives F1
    /// + 2, which is F3.
    /// </summary>
    static Key FromUsage(int usage) =>
        usage switch
        {
            >= 58 and <= 69 => Key.F1 + (usage - 58),
            74 => Key.Home,
            77 => Key.End,
            79 => Key.Right,
            80 => Key.Left,
            81 => Key.Down,
            82 => Key.Up,
            88 => Key.Enter,
            >= 89 and <= 97 => Key.Keypad1 + (usage - 89),
            98 => Key.Keypad0,
            _ => Key.None,
        };
}
