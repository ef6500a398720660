/*
 * Decodes a downloaded payment picture into a bitmap, draws it and encodes it for saving.
 * DecodeQRCode looks at the start of the data and sends SVG text to VietQrSvg, anything else to
 * Load. VietQrSvg in turn uses Load for the images embedded in the SVG.
 */
using System.Text;
using SkiaSharp;

namespace DongHanh.Client.Economy;

/// <summary>A payment picture, kept pixel for pixel so that it still scans when it is enlarged or saved.</summary>
public sealed class QrPicture(SKBitmap bitmap) : Sprite("QRCode")
{
    const int SniffedBytes = 256;

    public override Vector2 Size => new(bitmap.Width, bitmap.Height);

    /// <exception cref="InvalidDataException">With a message for the player.</exception>
    public static QrPicture DecodeQRCode(byte[] data)
    {
        // A byte order mark or blank space before the tag must not hide it. A character cut in two
        // at the limit does no harm, as only the start is compared.
        var start = Encoding
            .UTF8.GetString(data, 0, Math.Min(data.Length, SniffedBytes))
            .TrimStart('\uFEFF', ' ', '\r', '\n', '\t');
        return new(
            start.StartsWith("<svg", StringComparison.OrdinalIgnoreCase)
                ? VietQrSvg.DecodeVietQrSvg(Encoding.UTF8.GetString(data))
                : Load(data, "Định dạng ảnh không được hỗ trợ.")
        );
    }

    public override void Paint(SKCanvas canvas)
    {
        using var image = SKImage.FromBitmap(bitmap);
        // Nearest sampling keeps the edges of the modules hard, where smoothing would blur them
        // into grey.
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    public byte[] ToPng()
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Copies the image into a bitmap of its own in a fixed pixel format, which the caller may draw
    /// on and owns.
    /// </summary>
    internal static SKBitmap Load(byte[] data, string failure)
    {
        var image = ImageSprite.TryDecode(data) ?? throw new InvalidDataException(failure);
        var pixels = new SKBitmap((int)image.Size.X, (int)image.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(pixels);
        canvas.Clear();
        image.Paint(canvas);
        return pixels;
    }
}
