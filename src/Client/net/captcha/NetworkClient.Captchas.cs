/*
 * Opens a human check when the server's socket asks for one, passing on the pictures and the
 * seconds allowed. The puzzle popup emits its own answer, while the number popup gets its sending
 * action here.
 */
namespace DongHanh.Client.Net;

public sealed partial class NetworkClient
{
    static void ListenToCaptchas()
    {
        socket.On(EventSocket.CAPTCHA, data => ShowPuzzle(data.Text("image"), data.Text("piece"), data.Int("s")));
        socket.On(EventSocket.CAPTCHA_NUMBER, data => ShowNumber(data.Text("image"), data.Int("s")));

        static void ShowPuzzle(string image, string piece, int seconds) =>
            PopupManage.Open<UICaptcha>().SetInfo(image, piece, seconds);

        static void ShowNumber(string image, int seconds)
        {
            var check = PopupManage.Open<UICaptchaNumber>();
            check.SetInfo(image, seconds);
            check.AddActionToButton(() =>
            {
                // Closing comes first, so GetCode relies on the field keeping its text after the
                // popup has closed.
                check.Close();
                socket.EmitAsJson(EventSocket.CAPTCHA_NUMBER, check.GetCode());
            });
        }
    }
}
