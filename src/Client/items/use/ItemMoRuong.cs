namespace DongHanh.Client.Items;

/// <summary>One gain of a chest, which fades in, stays for a while and goes.</summary>
public sealed class ItemMoRuong : Widget
{
    const float FadeSeconds = 0.2f;

    readonly Image avatar = Picture(64);
    readonly Label txtName = Strong().FontSize(28).OneLine();
    Action? actionDone;
    float entrance;

    public ItemMoRuong() => Add(Card(Row(avatar, txtName.At(Anchor.AlongMiddle).Growing())));

    public void SetName(string name) => txtName.Text = name;

    public void AddActionHidden(Action action) => actionDone = action;

    /// <summary>Both times are in seconds from now.</summary>
    public void Play(string iconID, float entersAt, float endsAt)
    {
        avatar.Sprite = SpriteManager.instance.GetSprite(iconID, ITEM_TYPE.NULL);
        (entrance, Opacity) = (Time.Now + entersAt, 0);
        Wait.Seconds(endsAt, WhileShown).OnCompleted(StopAni);
    }

    public void StopAni()
    {
        SetActive(false);
        actionDone?.Invoke();
    }

    protected override void OnFrame() => Opacity = Math.Clamp((Time.Now - entrance) / FadeSeconds, 0, 1);
}
