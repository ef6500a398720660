/*
 * Shows a picture of a code with a field to type it in. The opener calls SetInfo, then supplies
 * the sending action through AddActionToButton and reads the text with GetCode.
 */
namespace DongHanh.Client.Net;

/// <summary>The code to be read from a picture.</summary>
[Template("Prefabs/ThongBao/UICaptchaNumber")]
public sealed class UICaptchaNumber() : CaptchaPopup("Nhập mã pin tiếp tục ({0}s): ")
{
    readonly Image img = new();
    readonly TextField inputCode = new() { Placeholder = "Các chữ số trong hình" };
    readonly ButtonMenu btnOk = PrimaryButton("OK");

    public void SetInfo(string image, int time)
    {
        // Null when the picture cannot be decoded; the countdown and the field still start.
        img.Sprite = Decode(image);
        CountDownFrom(time);
        inputCode.Clear();
        inputCode.Focus();
    }

    public void AddActionToButton(Action action) => btnOk.AddAction(action);

    public string GetCode() => inputCode.Text;

    protected override Widget Layout()
    {
        // Submitting the field raises the button's own click, so both ways run the same added
        // action.
        inputCode.Submitted.Add(() => btnOk.Clicked.Raise());
        return Window("Bạn còn ở đó chứ?", Column(txtTimeSecond, Well(img).Tall(220), inputCode, btnOk), width: 760);
    }
}
