using CsCheck;
using SkiaSharp;

namespace DongHanh.Engine.Tests;

public class ImageSpriteTests
{
    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void DecodesOnlyWholePicturesOfASaneSize(SKEncodedImageFormat format)
    {
        var bytes = Encode(format, 30);

        Assert.Equal(new Vector2(30, 20), ImageSprite.TryDecode(bytes)?.Size);
        Assert.Null(ImageSprite.TryDecode(bytes.AsSpan(0, bytes.Length / 2)));
        Assert.Null(ImageSprite.TryDecode(Encode(format, ImageSprite.MaxSide + 1)));
    }

    [Theory]
    [InlineData(SKEncodedImageFormat.Png)]
    [InlineData(SKEncodedImageFormat.Jpeg)]
    public void RandomBytesNeverThrow(SKEncodedImageFormat format)
    {
        var sound = Encode(format, 30);
        Gen.Select(Gen.Int[0, sound.Length], Gen.Byte.Array)
            .Sample(
                (kept, noise) =>
                {
                    ImageSprite.TryDecode([.. sound.AsSpan(0, kept), .. noise]);
                },
                iter: 500
            );
    }

    static byte[] Encode(SKEncodedImageFormat format, int width)
    {
        using var bitmap = new SKBitmap(width, 20);
        bitmap.Erase(SKColors.Teal);
        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }
}
