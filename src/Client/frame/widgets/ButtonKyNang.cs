/*
 * Shows a skill's icon and level in a slot and runs the action that fits how it was pressed. The
 * SetInfo overloads and the locked state draw through Show, which leaves the actions alone;
 * AddClick and AddActionClose set those separately. Press notes the time, and Release measures the
 * hold from it. SetNull clears picture, level and actions together, so a slot that was hidden must
 * be given them again.
 */
namespace DongHanh.Client.Frame;

/// <summary>The slot of a skill, which tells a tap from a long press. Hiding it empties it.</summary>
public sealed class ButtonKyNang : Button
{
    const float TimeMaxLongClick = 1;

    readonly Image avatar = new() { IsActive = false };
    readonly Label txtLv = Badge().Centred();
    readonly Widget groupLv;
    Action? actionClick;
    Action? actionLongClick;
    Action? actionClose;
    float timeLongClick;

    public ButtonKyNang()
    {
        (Background, Padding, Anchor) = (Art("ui/slot"), 13, Anchor.Centre);
        this.Sized(116);
        Add(avatar);
        groupLv = Add(Ribbon(txtLv).Padded(12, 3).Floating(Anchor.BottomRight, 6, -6).Hidden());
        (groupLv.MinSize, groupLv.BackgroundScale) = (new(36), 1);
        Pressed.Add(Press);
        Released.Add(Release);
    }

    /// <summary>The click runs at the press, and there is no long press.</summary>
    public bool IsOnlyClick { get; set; }

    public Sprite? Avatar => avatar.IsActive ? avatar.Sprite : null;
    public string LevelText => groupLv.IsActive ? txtLv.Text : "";

    public void SetInfo(SkillRespones skill) => SetInfo(skill.IconSkill, skill.Lv);

    public void SetInfo(string IDSkill, int lv) => Show(SpriteManager.instance.GetSpriteSkillPet(IDSkill), lv);

    public void SetInfo(HinhXamRespones skill) =>
        Show(SpriteManager.instance.GetSprite(skill.IconID, ITEM_TYPE.HINH_XAM), skill.Up);

    public void SetInfo(string IconID, ITEM_TYPE type) => Show(SpriteManager.instance.GetSprite(IconID, type), null);

    /// <summary>A slot that opens at level <paramref name="Lv"/>: locked below it, empty from then on.</summary>
    public void SetKhoa(int Lv, int LvPet)
    {
        // With Lv 10, a pet at level 9 gets the lock and a badge of 10; at level 10 the slot is
        // emptied, its actions included.
        if (LvPet >= Lv)
        {
            SetNull();
            return;
        }

        Show(SpriteManager.instance.sLocked, Lv);
        // Must come after Show, which resets the padding to 0.
        avatar.Padding = 14;
    }

    public void SetNull()
    {
        avatar.SetActive(false);
        groupLv.SetActive(false);
        (actionClick, actionLongClick, actionClose, IsOnlyClick) = (null, null, null, false);
    }

    public void AddClick(Action? actionClick, Action? actionLongClick = null) =>
        (this.actionClick, this.actionLongClick) = (actionClick, actionLongClick);

    /// <summary>Sets what runs at the end of every press.</summary>
    public void AddActionClose(Action? actionClose) => this.actionClose = actionClose;

    protected override void OnPointerCancel()
    {
        base.OnPointerCancel();
        // A press that is cancelled has ended too, so the closing action runs here as well as in
        // Release.
        actionClose?.Invoke();
    }

    protected override void OnHidden() => SetNull();

    /// <summary>
    /// A null level hides the badge, while level 0 still shows as "0".
    /// </summary>
    void Show(Sprite? icon, int? level)
    {
        (avatar.Sprite, avatar.Padding, txtLv.Text) = (icon, 0, $"{level}");
        avatar.SetActive(true);
        groupLv.SetActive(level is not null);
    }

    void Press()
    {
        timeLongClick = Time.Now;
        if (IsOnlyClick)
            actionClick?.Invoke();
    }

    void Release()
    {
        // A hold of 1 second or more counts as long, one of 0.4 as a tap. With no long action set,
        // a long hold runs nothing rather than the click.
        if (!IsOnlyClick)
            (Time.Now - timeLongClick >= TimeMaxLongClick ? actionLongClick : actionClick)?.Invoke();
        actionClose?.Invoke();
    }
}
