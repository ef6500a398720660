/*
 * Draws one house of the target for UIHouseAttackSpin and offers it for an attack or a raid.
 * SetInfo fills the row and chooses which button shows; AddAttack_Raid then gives both buttons the
 * action and enables them. The popup disables a row's buttons once it is picked and enables them
 * again when the picks are undone.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>One of the target's houses, with the button that picks it for the attack or the raid.</summary>
public sealed class ItemSlotSpinAttack : Widget
{
    readonly Label txtLucChien = Caption().OneLine();
    readonly Label txtLv = Badge();
    readonly Label txtName = Strong().OneLine();
    readonly Image imgHouse = new() { ComesWhenPainted = true };
    readonly Widget guard;

    public ItemSlotSpinAttack()
    {
        var house = Stack(imgHouse, Ribbon(txtLv).Floating(Anchor.BottomRight, -4, 4)).Sized(120);
        guard = Showcase(avatarPokemon.Floating(Anchor.Fill)).Sized(110);
        var texts = Column(txtName, txtLucChien).Spaced(6);
        Add(
            Card(
                Row(house, texts.Growing(), guard, btnAttack.At(Anchor.Centre), btnRaid.At(Anchor.Centre))
                    .Spaced(16)
                    .Centred()
            )
        );
    }

    public Image avatarPokemon { get; } = new() { ComesWhenPainted = true, FlipX = true };
    public ButtonMenu btnAttack { get; } = DangerButton("Tấn công").Small();
    public ButtonMenu btnRaid { get; } = SecondaryButton("Cướp").Small();
    public string HouseName => txtName.Text;

    public void SetInfo(UIHouseSpin.HouseSpinRespones h, bool isAttack)
    {
        avatarPokemon.Sprite =
            h.IconPokemon.Length == 0 ? null : SpriteManager.instance.GetSprite(h.IconPokemon, ITEM_TYPE.POKEMON);
        // An unguarded house shows no empty meadow, which would read as a picture that never came.
        guard.SetActive(h.IconPokemon.Length != 0);
        // One flag drives both lines, so exactly one of the two buttons shows.
        btnAttack.SetActive(isAttack);
        btnRaid.SetActive(!isAttack);
        txtName.Text = h.Name;
        txtLv.Text = $"{h.Lv}";
        txtLucChien.Text = h.GetLucChien();
        imgHouse.Sprite = SpinArt.House(h.Lv);
        imgHouse.Color = h.GetColorStatus();
    }

    public void AddAttack_Raid(Action action)
    {
        // Both buttons get the action, so this method need not know which one SetInfo left
        // showing.
        btnAttack.AddAction(action);
        btnRaid.AddAction(action);
        // A row that is filled again may still be disabled from an earlier pick, so a new action
        // also makes it tappable.
        ShowInteractableButton();
    }

    public void ShowInteractableButton() => (btnAttack.Interactable, btnRaid.Interactable) = (true, true);

    public void HiddenInteractableButton() => (btnAttack.Interactable, btnRaid.Interactable) = (false, false);
}
