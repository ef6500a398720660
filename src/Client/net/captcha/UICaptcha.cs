/*
 * Shows a picture and a loose piece on a zoomable board, and sends where the piece was left and
 * the slider's value. SetInfo fills the popup and starts the countdown, PieceCaptcha handles the
 * dragging, and the OK button emits the answer and closes. Running out of time closes it through
 * the base class with nothing sent.
 */
namespace DongHanh.Client.Net;

/// <summary>The picture puzzle: drag the piece into its hole and turn it upright.</summary>
[Template("Prefabs/ThongBao/UICaptcha")]
public sealed class UICaptcha() : CaptchaPopup("Kéo ảnh khớp với vị trí để tiếp tục ({0}s): ")
{
    /// <summary>
    /// An offset from the board's centre, so the piece starts well to the left.
    /// </summary>
    static readonly Vector2 PieceStart = new(-550, 0);

    readonly Image img = new();
    readonly PieceCaptcha imgPiece = new();
    readonly Widget tfBG = new() { Name = "board" };
    readonly Slider slider = Slider(0, 100);
    readonly Slider sliderZoomBG = Slider(0.8f, 1.1f);

    public void SetInfo(string image, string piece, int time)
    {
        ShowAtOwnSize(img, image);
        ShowAtOwnSize(imgPiece, piece);
        imgPiece.Offset = PieceStart;
        // Set can run the Changed handler and turn the piece, so the rotation must be zeroed after
        // it.
        slider.Set(50);

        // Upright until the slider is first moved, whatever it reads.
        imgPiece.Rotation = 0;
        CountDownFrom(time);
    }

    /// <summary>From the picture's top left, with y down.</summary>
    public Vector2 GetCaptchaPosition() => img.Size / 2 + imgPiece.Offset * new Vector2(1, -1);

    protected override Widget Layout()
    {
        tfBG.Add(img.Floating(Anchor.Centre));
        tfBG.Add(imgPiece.Floating(Anchor.Centre));
        sliderZoomBG.SetSilently(1);
        sliderZoomBG.Changed.Add(
            (float zoom) =>
            {
                // Scales the board with picture and piece together. The piece's Offset is left
                // alone, so zooming does not alter the position sent.
                tfBG.Scale = new(zoom);
            }
        );
        slider.Changed.Add(
            (float degrees) =>
            {
                imgPiece.Rotation = degrees;
            }
        );

        var controls = Row(
            Captioned("Xoay mảnh ghép", slider).Growing(2),
            Captioned("Phóng to", sliderZoomBG).Growing(),
            PrimaryButton("OK", PostCaptCha).Wide(260)
        );
        // Clipping keeps the board inside its frame when it is zoomed or the picture is larger.
        var board = Well(tfBG).Growing().With(well => well.ClipsChildren = true);
        return Window("Bạn còn ở đó chứ?", Column(txtTimeSecond, board, controls.Spaced(36)), width: 1480, height: 800);
    }

    static void ShowAtOwnSize(Image image, string base64)
    {
        // An undecodable picture gives a null sprite and a size of 0 by 0, which also clears the
        // previous one.
        image.Sprite = Decode(base64);
        (image.Width, image.Height) = (image.Sprite?.Size.X ?? 0, image.Sprite?.Size.Y ?? 0);
    }

    void PostCaptCha()
    {
        // For a 400 by 300 picture and an offset of (-50, 20), this is (200 - 50, 150 - 20) =
        // (150, 130).
        var place = GetCaptchaPosition();
        NetworkClient.socket.EmitObject(
            EventSocket.CAPTCHA,
            new
            {
                x = place.X,
                y = place.Y,
                angle = slider.Value,
            }
        );
        Close();
    }
}
