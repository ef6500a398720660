using System.Runtime.InteropServices;

namespace DongHanh.Engine.Graphics;

/// <summary>
/// Pixels kept outside the collected heap. A picture lives only until the host has copied it, and is often large: as
/// arrays, a popup's worth of them would start several full collections while it opens.
/// </summary>
public sealed unsafe class PixelBuffer : SafeHandle
{
    public PixelBuffer(int length)
        : base(0, ownsHandle: true)
    {
        Length = length;
        // Zeroed, so that a picture is painted on transparency; a large one gets fresh pages that need no clearing.
        SetHandle((nint)NativeMemory.AllocZeroed((nuint)length));
    }

    public int Length { get; }

    public override bool IsInvalid => handle == 0;

    public Span<byte> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsClosed, this);
            return new((void*)handle, Length);
        }
    }

    protected override bool ReleaseHandle()
    {
        NativeMemory.Free((void*)handle);
        return true;
    }
}
