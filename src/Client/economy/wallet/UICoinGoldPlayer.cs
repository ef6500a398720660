/*
 * Keeps a running total for each of four currencies and writes it to a label whenever it changes.
 * The methods take differences, not new balances: Change picks the one for a currency, adds the
 * delta to its field and refreshes the text. OnCreated uses the same path to load the starting
 * balances, so the fields and labels are never set in any other way.
 */
namespace DongHanh.Client.Economy;

/// <summary>The HUD's four balances. They start from the player record, and then follow the changes that the client applies.</summary>
[Template("Prefabs/UI/UICoinGoldPlayer")]
public sealed class UICoinGoldPlayer : Row, ISingleton
{
    readonly Label txtCoin = Figure();
    readonly Label txtGold = Figure();
    readonly Label txtUSD = Figure();
    readonly Label txtNangLuong = Figure();
    decimal coin;
    decimal gold;
    decimal usd;
    /// <summary>
    /// Whole units only: ChangeNangLuong cuts the fraction off each delta before adding it, so 2.7
    /// adds 2.
    /// </summary>
    int nangluong;

    public UICoinGoldPlayer()
    {
        Add(Counter("ui/icon-energy", txtNangLuong, 116));
        Add(Counter("ui/icon-gold", txtGold, 208, Plus("Đổi ví").OnClick(TopUpOpeners.ClickDoiViSangGold)));
        Add(Counter("ui/icon-gem", txtCoin, 146));
        Add(Counter("ui/icon-wallet", txtUSD, 208, Plus("Nạp").OnClick(TopUpOpeners.ClickNap)));
        Add(RoundButton("ui/icon-friends", 56).OnClick(TopUpOpeners.ClickGioiThieuNap)).Name = "Giới thiệu";
        this.Spaced(18).At(Anchor.TopRight, -292, -22);
    }

    /// <summary>
    /// Looked up on each call and possibly null, so callers must allow for a missing bar.
    /// </summary>
    public static UICoinGoldPlayer? instance => Singleton.Find<UICoinGoldPlayer>();

    public void ChangeCoinUI(decimal delta) => txtCoin.Text = (coin += delta).ToStringN0();

    public void ChangeGoldUI(decimal delta) => txtGold.Text = (gold += delta).ToStringN0();

    public void ChangeVi(decimal delta) => txtUSD.Text = (usd += delta).ToStringN0();

    public void ChangeNangLuong(decimal delta) => txtNangLuong.Text = $"{nangluong += (int)delta}";

    /// <summary>A kind that the bar does not show changes nothing.</summary>
    public void Change(MoneyType type, decimal delta)
    {
        // The null arm matters to OnCreated too, which passes in every MoneyType, including those
        // without a counter here.
        Action<decimal>? change = type switch
        {
            MoneyType.COIN => ChangeCoinUI,
            MoneyType.GOLD => ChangeGoldUI,
            MoneyType.VI_VND => ChangeVi,
            MoneyType.NANG_LUONG => ChangeNangLuong,
            _ => null,
        };
        change?.Invoke(delta);
    }

    protected override void OnCreated()
    {
        // Passing a balance as a change works because the fields start at zero: 500 on 0 gives
        // 500. Running this a second time would show 1,000.
        foreach (var type in Enum.GetValues<MoneyType>())
            Change(type, PlayerManager.GetMoney(type));
    }

    static Label Figure() => HudText().RightAligned().OneLine().Growing();

    static Button Plus(string name) => IconButton("ui/icon-add", 36).With(button => button.Name = name);

    /// <summary>
    /// The right padding shrinks from 18 to 9 when a button follows the figure.
    /// </summary>
    static Widget Counter(string icon, Label figure, float width, params ReadOnlySpan<Node> plus) =>
        Plate(Row([figure, .. plus]).Spaced(6), Icon(icon, 54).Floating(Anchor.Left, -12))
            .Padded(new(44, 0, plus.IsEmpty ? 18 : 9, 0))
            .Sized(width, 52);
}
