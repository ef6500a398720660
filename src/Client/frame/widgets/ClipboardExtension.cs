/*
 * Puts the string on the clipboard of the current stage's device.
 */
namespace DongHanh.Client.Frame;

public static class ClipboardExtension
{
    public static void CopyToClipboard(this string str) => Stage.Current.Device.Clipboard = str;
}
