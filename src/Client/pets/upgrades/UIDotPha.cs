/*
 * Shows one rebirth step of a pet, fetched by the count given to SetInfo. SetInfo blanks the
 * labels and hides all that concerns the next rebirth, then starts Load, which fills them from the
 * reply. An empty reply closes the popup with a notice, and a failed request closes it and passes
 * the failure on.
 */
namespace DongHanh.Client.Pets;

/// <summary>How often a pet was reborn, what that brings and, for its owner, the price of the next rebirth.</summary>
[Template("Prefabs/NewUI/Pokemons/UIDotPha")]
public sealed class UIDotPha : PopupBasic
{
    readonly Label txtSoLanTrungSinh = Heading().FontSize(96);
    readonly Label txtSoLanTrungSinhNext = Heading().FontSize(96);
    readonly Label txtInfo = Strong().FontSize(28).Centred();
    readonly Label txtPrice = Heading();
    readonly Widget objNextSoLanTrungSinh;
    readonly Widget objTitleNguyenLieuUp;

    // The game server has no request for a rebirth, so the button does nothing.
    readonly ButtonMenu btnCuongHoa = PrimaryButton("Trùng sinh");

    public UIDotPha()
    {
        // Arrow and number share one row, so that ShowNext can switch them together.
        objNextSoLanTrungSinh = Row(Icon("ui/icon-arrow", 80), txtSoLanTrungSinhNext.At(Anchor.Centre)).Spaced(32);
        objTitleNguyenLieuUp = StatLine("ui/icon-wallet", "Chi phí lần tới", txtPrice);
    }

    public void SetInfo(int solanTrungSinh, bool isLcal)
    {
        (txtSoLanTrungSinh.Text, txtInfo.Text) = ("", "");
        ShowNext(false);
        Load(solanTrungSinh, isLcal).Forget();
    }

    protected override Widget Layout()
    {
        var counts = Row(txtSoLanTrungSinh.At(Anchor.Centre), objNextSoLanTrungSinh).Spaced(32).Centred();
        return Window(
            "Trùng sinh",
            Column(Showcase(counts).Tall(230), Band(txtInfo.At(Anchor.Centre)), objTitleNguyenLieuUp, btnCuongHoa),
            width: 780
        );
    }

    async Task Load(int count, bool isOwn)
    {
        NPCTrungSinhPet? step;
        try
        {
            step = await Get("TrungSinhs/")
                .With("index", count)
                .Waiting()
                .Until(NewLoad())
                .ReadOrDefault<NPCTrungSinhPet>();
        }
        catch (RequestFailure)
        {
            Close();
            throw;
        }

        if (step is null)
        {
            Notice("Pet chưa trùng sinh!");
            Close();
            return;
        }

        // The step's id doubles as the count: id 3 gives the text for 3 here and the text for 4 as
        // the next one.
        txtSoLanTrungSinh.Text = GameSetting.ConverNumberToText(step.ID);
        txtSoLanTrungSinhNext.Text = GameSetting.ConverNumberToText(step.ID + 1);
        (txtInfo.Text, txtPrice.Text) = (step.ToString(), step.Price.ToStringN0() + step.TypeMoney.ToStringIcon());
        // The price and the next number are filled in either way, and this alone decides whether
        // they are seen. For another player's pet, or a step with IsNextTrungSinh false, they stay
        // hidden along with the button.
        ShowNext(isOwn && step.IsNextTrungSinh);
    }

    void ShowNext(bool isShown)
    {
        objNextSoLanTrungSinh.SetActive(isShown);
        objTitleNguyenLieuUp.SetActive(isShown);
        btnCuongHoa.SetActive(isShown);
    }
}
