/*
 * Lays C#'s fields over the bytes of SDL's native event, so offsets and sizes must match SDL's.
 * InputRelay reads the type first and then only that kind's fields, because they overlap: KeyCode
 * and X are the same four bytes.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace DongHanh.Desktop;

/// <summary>SDL's event union. Which fields mean anything depends on <see cref="Type"/>.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
unsafe struct SdlEvent
{
    public const byte LeftButton = 1;
    public const byte MouseWentOutside = 11;

    const int TextCapacity = 32;

    [FieldOffset(0)]
    public Kind Type;

    [FieldOffset(12)]
    public byte WindowChange;

    [FieldOffset(20)]
    public int KeyCode;

    [FieldOffset(24)]
    public HeldKeys Modifiers;

    [FieldOffset(16)]
    public byte Button;

    [FieldOffset(20)]
    public int X;

    [FieldOffset(24)]
    public int Y;

    /// <summary>
    /// The vertical travel with its fractions, which SDL keeps apart from the whole notches.
    /// </summary>
    [FieldOffset(32)]
    public float WheelNotches;

    [FieldOffset(12)]
    fixed byte text[TextCapacity];

    public enum Kind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        KeyUp = 0x301,
        TextInput = 0x303,
        MouseMotion = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        MouseWheel = 0x403,
    }

    /// <summary>Each stands for the left and the right key.</summary>
    [Flags]
    public enum HeldKeys : ushort
    {
        /// <summary>
        /// Left is 0x1 and right is 0x2, so test with &amp; against zero; equality would need both
        /// held.
        /// </summary>
        Shift = 0x3,
        Control = 0xC0,
        Alt = 0x300,
        Command = 0xC00,
    }

    public readonly string Text
    {
        get
        {
            // Pinned while it is read, and decoded up to the terminating zero.
            fixed (byte* start = text)
                return Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(start));
        }
    }
}
