/*
 * Carries the result of one spin: Post_Spin turns the reels by its Symbols and then passes its
 * PSpin to SetInfo.
 */
using static DongHanh.Client.MiniGames.UIHouseSpin;

namespace DongHanh.Client.MiniGames;

public sealed partial class UISpin
{
    /// <summary>The reply of a spin.</summary>
    public sealed class SpinRespones
    {
        public int SoLuongQua;
        public List<string> Symbols = [];
        public int Match;
        public PlayerSpinResponse PSpin = new();

        public override string ToString() => $"{string.Join("|", Symbols)} {Json.Write(PSpin)}";
    }
}
