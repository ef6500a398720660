/*
 * Draws one reward with its claim button and one of two marks, gift or check. A SetInfo call fills
 * the text and puts the row back to unclaimed; after that AddActionNhan binds the claim and
 * decides whether the button works, or SetDaNhan closes the row. No separate state is kept:
 * IsClaimable and IsClaimed are read back from the button and the check mark.
 */
namespace DongHanh.Client.Economy;

/// <summary>A reward row with its claim button, and a mark for whether it can be claimed or has been.</summary>
public sealed class ItemQuaGioiThieu : Widget
{
    readonly Label txtInfo = Body().FontSize(26);
    readonly ButtonMenu btnNhan = SecondaryButton("Nhận").Small();
    readonly Image objNhan = Icon("ui/icon-gift", 56);
    readonly Image objDaNhan = Icon("ui/icon-check", 56);

    public ItemQuaGioiThieu()
    {
        var marks = Stack(objNhan, objDaNhan).Sized(64);
        var side = Column(marks.At(Anchor.Centre), btnNhan).Spaced(8).Wide(180).Centred();
        Add(Card(Row(txtInfo.Growing(), side).Spaced(16)));
    }

    /// <summary>
    /// Set only by the milestone overload of SetInfo; a row filled from a QuaTopEventRespone does
    /// not touch it.
    /// </summary>
    public MocQuaRespones? qua { get; private set; }

    public bool IsClaimable => btnNhan.Interactable;
    public bool IsClaimed => objDaNhan.IsActive;

    public void SetInfo(MocQuaRespones item, List<int> LvNguoiGioiThieu, List<int> LvGoldNap)
    {
        qua = item;
        txtInfo.Text = item.GetInfo(LvNguoiGioiThieu, LvGoldNap);
        btnNhan.Interactable = true;
        ShowNhan(false);
    }

    public void SetInfo(QuaTopEventRespone tier)
    {
        txtInfo.Text = tier.GetInfo();
        btnNhan.Interactable = true;
        ShowNhan(false);
    }

    /// <summary>
    /// The marks share one place in a Stack, so exactly one of them is switched on.
    /// </summary>
    public void ShowNhan(bool IsDaNhan)
    {
        objDaNhan.SetActive(IsDaNhan);
        objNhan.SetActive(!IsDaNhan);
    }

    public void AddActionNhan(bool IsShowNhan, Func<Task> action)
    {
        // With false the action is still bound, but the button is off.
        btnNhan.Interactable = IsShowNhan;
        ShowNhan(false);
        btnNhan.AddAction(action);
    }

    public void SetDaNhan()
    {
        btnNhan.Interactable = false;
        ShowNhan(true);
    }
}
