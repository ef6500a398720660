/*
 * Tests topping up the wallet, from the typed amount to the QR picture and its confirmation. The
 * screen tests drive a game whose server answers are scripted, while the others hand bytes
 * straight to QrPicture.DecodeQRCode. Both kinds share one small SVG, which the refusal test
 * damages in one way per case.
 */
using System.Text;
using SkiaSharp;

namespace DongHanh.Client.Tests;

public sealed class TopUpTests
{
    /// <summary>
    /// The group's transform puts the white square at 10..34 by 20..44 and the dark bar at 16..26
    /// by 28..30. The logo is expected on the same grid, from 26, 36 on, though it stands outside
    /// the group.
    /// </summary>
    static readonly string Svg = $"""
        <svg><image href="data:image/png;base64,{Base64(SKColors.Blue, SKEncodedImageFormat.Png)}"/>
        <g transform="translate(10 20) scale(2)"><rect width="12" height="12"/><path d="M3 4h5v1h-5z"/></g>
        <image id="vietqr-logo" x="8" y="8" width="2" height="2" href="data:image/jpeg;base64,{Base64(
            SKColors.Black,
            SKEncodedImageFormat.Jpeg
        )}"/></svg>
        """;

    /// <summary>
    /// The typed number counts thousands and is offered times powers of ten: 5 gives 50.000 up to
    /// 5.000.000, while 5.000 and 50.000.000 are out of bounds. A typed separator offers nothing.
    /// 4294968 thousand would wrap to 704 in 32 bits, whose hundredfold would wrongly fall within
    /// the bounds.
    /// </summary>
    [Theory]
    [InlineData("1", "10.000 100.000 1.000.000 10.000.000")]
    [InlineData("5", "50.000 500.000 5.000.000")]
    [InlineData("20000", "")]
    [InlineData("1.000", "")]
    [InlineData("4294968", "")]
    public void Quick_amounts_count_thousands_within_the_bounds(string typed, string offered)
    {
        using var game = TestGame.Playing(new ScriptedWire());
        game.Click("Nạp");

        game.Type("Số tiền", typed);

        Assert.Equal(
            offered,
            string.Join(' ', game.Texts.Where(text => text.EndsWith(" VNĐ")).Select(text => text[..^4]))
        );
    }

    [Fact]
    public void A_picture_that_is_no_image_cannot_be_confirmed_with_the_amount_before_and_leaves_a_way_back()
    {
        var wire = new ScriptedWire();
        // The doubled braces leave a literal {0} in the link, where the amount goes: 50 thousand
        // asks for qr/50000.
        wire.Reply("GET NapAtms", new { ID = 3, LinkQRCode = $"{wire.BaseUrl}qr/{{0}}" });
        wire.Reply("GET qr/50000", Svg);
        wire.Reply("GET qr/70000", "not a picture");
        wire.Reply("POST NapAtms/", "Đã nhận");
        using var game = TestGame.Playing(wire);

        Ask("50");
        game.Click("Xác nhận");
        Ask("70");
        Assert.Equal("Không đọc được ảnh QR: Định dạng ảnh không được hỗ trợ.", game.Notice);
        // The earlier 50000 picture must not be confirmed by this click; the single POST asserted
        // below is the one from the first click.
        game.Click("Xác nhận");
        game.Click("Quay lại");

        Assert.Equal(
            "POST NapAtms/?sotien=50000&IDNganHang=3",
            Assert.Single(wire.RequestsTo("POST NapAtms/")).ToString()
        );
        Assert.True(game.CanClick("close"));

        void Ask(string thousands)
        {
            game.Click("Nạp");
            game.Type("Số tiền", thousands);
            game.Click($"{thousands}.000 VNĐ");
        }
    }

    [Fact]
    public void The_payment_svg_is_redrawn_over_its_background()
    {
        // A byte order mark and a line break ahead of the svg tag must not get it refused.
        using var drawn = SKBitmap.Decode(QrPicture.DecodeQRCode(Encoding.UTF8.GetBytes($"\uFEFF\n{Svg}")).ToPng());

        // The points lie on either side of the edges, such as 15 and 16 at the bar's left, so a
        // shift of one pixel fails.
        Assert.Equal(
            [SKColors.Blue, SKColors.White, new(17, 17, 17), new(17, 17, 17), SKColors.White, SKColors.Black],
            [
                drawn.GetPixel(9, 20),
                drawn.GetPixel(15, 28),
                drawn.GetPixel(16, 28),
                drawn.GetPixel(25, 29),
                drawn.GetPixel(25, 30),
                drawn.GetPixel(27, 37),
            ]
        );
    }

    /// <summary>
    /// Each case breaks one thing. The added AAAA is still valid base64, but it puts three bytes
    /// ahead of the image's signature, so decoding the picture is what fails.
    /// </summary>
    [Theory]
    [InlineData("<svg>", "<?xml?><svg>", "Định dạng ảnh không được hỗ trợ.")]
    [InlineData("<rect", "<box", "Cấu trúc SVG VietQR không đúng định dạng hỗ trợ.")]
    [InlineData("h-5z", "h-5zM1 1C2 2", "Không phân tích được các ô mã QR trong SVG.")]
    [InlineData(" y=", " z=", "Thiếu thuộc tính y trong SVG VietQR.")]
    [InlineData("image/jpeg", "image/gif", "Không tìm thấy logo trong SVG VietQR.")]
    [InlineData("png;base64,", "png;base64,AAAA", "Ảnh nền trong SVG không hợp lệ.")]
    [InlineData("jpeg;base64,", "jpeg;base64,AAAA", "Logo trong SVG không hợp lệ.")]
    public void Any_other_svg_is_refused_with_its_reason(string part, string replacement, string reason)
    {
        var data = Encoding.UTF8.GetBytes(Svg.Replace(part, replacement));

        Assert.Equal(reason, Assert.Throws<InvalidDataException>(() => QrPicture.DecodeQRCode(data)).Message);
    }

    static string Base64(SKColor color, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(50, 50);
        bitmap.Erase(color);
        using var data = bitmap.Encode(format, 100);
        return Convert.ToBase64String(data.AsSpan());
    }
}
