/*
 * Holds one skill slot and its cooldown. SetSkill fills the slot, ClickItemSkill asks the server
 * to use the skill, SetTurn starts a cooldown and NextTurnSkill counts it down. The field turn
 * decides whether a click is let through, and ShowMarker draws the shade and the number from it.
 */
namespace DongHanh.Client.World;

/// <summary>One skill of the battle bar, with its mana cost and the turns until it can be used again.</summary>
public sealed class ItemUISkillAttack : Widget
{
    static readonly Sprite ManaTag = Surfaces.Rounded(Palette.Mana, 12, Palette.Ink);
    static readonly Sprite Shade = Surfaces.Rounded(Palette.Dim, 60);

    readonly Image imgAvatar = Picture(96);
    readonly Label txtName = HudText().FontSize(20).Centred().OneLine();
    readonly Label txtMana = Badge().Centred();
    readonly Label txtTurnSkill = Styled(TextStyles.Title).FontSize(46).Centred();
    readonly Widget imgTurnSkill;
    string nameskill = "";
    int turn;

    public ItemUISkillAttack()
    {
        imgTurnSkill = Stack(new Image(Shade), txtTurnSkill).Sized(96).Hidden();
        var mana = new Widget(txtMana) { Background = ManaTag, Padding = new(12, 1) };
        var face = Stack(Icon("ui/round", 116), imgAvatar, imgTurnSkill, mana.Floating(Anchor.BottomRight, 8, 2));
        var btnSkill = new Button(Column(face.Sized(116), txtName).Spaced(0)).Wide(150);
        Add(btnSkill.OnClick(() => ClickItemSkill()));
    }

    /// <summary>Null leaves the slot empty.</summary>
    public void SetSkill(SkillRespones? s)
    {
        // An empty name marks an empty slot, which ClickItemSkill turns away.
        nameskill = s?.IconSkill ?? "";
        imgAvatar.Sprite = s is null ? null : SpriteManager.instance.GetSpriteSkillPet(s.IconSkill);
        txtName.Text = s?.GetName() ?? "";
        txtMana.Text = $"{s?.MP}";
        ResetTurn();
    }

    /// <returns>Whether the skill was asked for.</returns>
    public bool ClickItemSkill()
    {
        if (nameskill.Length == 0)
            return false;

        if (turn > 0)
        {
            ErrorNotice("Cần ít thời gian để hồi skill");
            return false;
        }

        // No cooldown is running here, so the shade appears without a number.
        ShowMarker(true);
        NetworkClient.socket.EmitAsJson(EventSocket.USE_SKILL, nameskill);
        return true;
    }

    public void ResetTurn()
    {
        turn = 0;
        ShowMarker(false);
    }

    /// <summary>0 hides the marker, but does not end a cooldown that is running.</summary>
    public void SetTurn(int turn)
    {
        // The field keeps its value on 0: with 3 turns left, SetTurn(0) hides the marker, and the
        // next NextTurnSkill shows it again with 2.
        if (turn > 0)
            this.turn = turn;
        ShowMarker(turn > 0);
    }

    /// <summary>
    /// Counts down before it compares: 2 becomes 1 and stays shown, 1 becomes 0 and is hidden. An
    /// idle slot goes below 0, which still counts as ready.
    /// </summary>
    public void NextTurnSkill() => ShowMarker(--turn > 0);

    void ShowMarker(bool isShown)
    {
        imgTurnSkill.SetActive(isShown);
        txtTurnSkill.Text = turn > 0 ? $"{turn}" : "";
    }
}
