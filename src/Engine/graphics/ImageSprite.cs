using SkiaSharp;

namespace DongHanh.Engine.Graphics;

/// <summary>A picture that arrived as PNG or JPEG bytes; one pixel is one art unit.</summary>
public sealed class ImageSprite : Sprite
{
    /// <summary>A few bytes can claim any size, so it is checked before pixels are allocated.</summary>
    public const int MaxSide = 4096;

    readonly SKImage image;

    ImageSprite(string name, SKImage image)
        : base(name) => this.image = image;

    public override Vector2 Size => new(image.Width, image.Height);

    /// <summary>Null for anything but a whole PNG or JPEG within <see cref="MaxSide"/>.</summary>
    public static ImageSprite? TryDecode(ReadOnlySpan<byte> bytes, string name = "image")
    {
        if (bytes is not ([0x89, (byte)'P', (byte)'N', (byte)'G', ..] or [0xff, 0xd8, 0xff, ..]))
            return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } claimed)
            return null;

        using var bitmap = new SKBitmap(claimed.Width, claimed.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;

        bitmap.SetImmutable();
        return new(name, SKImage.FromBitmap(bitmap));
    }

    public override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
