/*
 * Shows one pot and grows its crop on screen by a local clock. SetInfo is the way in: it clears
 * the previous crop, takes the new records and starts CountdownTime, which moves the picture from
 * stage to stage. Planting goes from ClickChau through PickSeed and PostTrongCay back to SetInfo.
 * The widget is pooled, so hiding it clears the crop, and late replies are checked with Shows.
 * Dragging, in the other half of the class, shares infoChau and IsInKho.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>A pot on the farm, with the crop that grows in it.</summary>
public sealed partial class ItemChauCay : Node
{
    const int NoStage = -1;

    readonly SpriteRenderer avatar = new();
    readonly NPCAnimation animationCayTrong = new() { IsActive = false, FPS = 2 };
    Dictionary<int, List<Sprite>> giaiDoanSinhTruongCayTrong = [];
    /// <summary>
    /// Seconds since planting, set from CreateAt and then counted up by CountdownTime.
    /// </summary>
    double elapsedTimeCreateAtCayTrong;
    int indexStage = NoStage;

    public ItemChauCay()
    {
        (SortingOrder, Reach) = (WorldOrder.Standing, 5);
        Add(avatar);
        Add(animationCayTrong);
        Add(aniT);
        AddComponent(new BoxCollider(1.1f, 1.2f) { Offset = new(0, 0.1f), IsMover = true });
    }

    /// <summary>Where the yield rises from.</summary>
    public Node aniT { get; } = new() { Position = new(0, -1) };

    /// <summary>The pot as the server last confirmed it.</summary>
    public ChauCayNongTrai infoChau { get; private set; } = new();
    public CayTrongNongTrai? cayTrong { get; private set; }

    /// <summary>
    /// The old crop is cleared before the fields change, because SetNullCayTrong removes the timer
    /// only while cayTrong is still set.
    /// </summary>
    public void SetInfo(ChauCayNongTrai chau, CayTrongNongTrai? caytrong)
    {
        SetNullCayTrong();
        (infoChau, cayTrong) = (chau, caytrong);
        avatar.Sprite = SpriteManager.instance.GetSprite(chau.IconID, ITEM_TYPE.CHAU_CAY);
        (IsPointDown, isDragging) = (false, false);
        ReturnToRecord();
        SetInfoCayTrong();
    }

    public void SetNullCayTrong()
    {
        if (cayTrong is not null)
            TimemerManager.RemoveAction(CountdownTime);
        (cayTrong, giaiDoanSinhTruongCayTrong, elapsedTimeCreateAtCayTrong, indexStage) = (null, [], 0, NoStage);
        animationCayTrong.SetActive(false);
        animationCayTrong.Sprite = null;
        foreach (var bubble in Children.OfType<InfoCayTrong>())
            bubble.SetActive(false);
    }

    /// <summary>Negative while the planting lies well in the future of this device's clock.</summary>
    public int GetStageCayTrong()
    {
        var (stages, seconds) = (giaiDoanSinhTruongCayTrong.Count, cayTrong?.SecondThuHoach ?? 0);
        // With 4 stages over 100 seconds, 60 seconds gives 2.4, cut to stage 2; from 75 on it is
        // 3, the last. A ripening time of zero gives the last stage at once, and an empty stage
        // list gives -1.
        return seconds > 0 ? Math.Min(stages - 1, (int)(elapsedTimeCreateAtCayTrong * stages / seconds)) : stages - 1;
    }

    /// <summary>
    /// A stored pot only shows a hint, an empty one opens the seed store, and a ripe one is
    /// harvested. A tap on a crop still growing does nothing.
    /// </summary>
    public void ClickChau()
    {
        if (infoChau.IsInKho)
            UIThongBaoVang.instance?.SetNoiDung("Kéo chậu ra khỏi kho để trồng cây");
        else if (cayTrong is null)
            PickSeed();
        else if (cayTrong.IsThuHoach())
        {
            NPCNongTrai.instance.POST_ThuHoach().Forget();
            HideBubbles();
        }
    }

    /// <summary>
    /// The pot is remembered before the wait, and the crop is shown only if this widget still holds
    /// that same pot.
    /// </summary>
    public async Task PostTrongCay(int idkhohatgiong)
    {
        var chau = infoChau;
        var crop = await Post("NongTrais/TrongCay")
            .Authorized()
            .WithBody(new { idchau = chau.ID, idkhohatgiong })
            .Waiting()
            .Read<CayTrongNongTrai>();
        if (Shows(chau))
            SetInfo(chau, crop);
    }

    protected override void OnCreated() => animationCayTrong.SetFilpX(Stage.Current.Random.Next(2) == 0);

    protected override void OnHidden() => SetNullCayTrong();

    /// <summary>
    /// Touching the yard only notes the fact; the record changes after the drop, once the server
    /// has agreed. The player's approach opens a bubble only where a crop grows.
    /// </summary>
    protected override void OnTriggerEnter(Node other)
    {
        if (other.Tag == KEY_OnTriggerEnter2D.KHO_NONGTRAI)
            IsInKho = true;
        else if (other.Tag == KEY_OnTriggerEnter2D.Player && cayTrong is { } crop)
            PoolObjectManager
                .instance.CreateObj<InfoCayTrong>(nameof(InfoCayTrong), this)
                .SetInfo(crop.SecondThuHoach, crop.GetTime());
    }

    protected override void OnTriggerExit(Node other)
    {
        if (other.Tag == KEY_OnTriggerEnter2D.KHO_NONGTRAI)
            IsInKho = false;
        else if (other.Tag == KEY_OnTriggerEnter2D.Player && cayTrong is not null)
            HideBubbles();
    }

    static void HideBubbles() => PoolObjectManager.instance.Hidden(nameof(InfoCayTrong));

    // By the time a reply comes, the pool may have given this widget to another pot.
    bool Shows(ChauCayNongTrai chau) => IsShown && infoChau == chau;

    void PickSeed()
    {
        var storage = PopupManage.Open<UIKhoNongTrai>();
        storage.LoadKhoHatGiongs();
        storage.AddActionClickItem(seed => PostTrongCay(seed).Forget());
    }

    void SetInfoCayTrong()
    {
        if (cayTrong is null)
            return;

        if (!cayTrong.CreateAt.IsServerTime())
        {
            Log.Debug($"The crop {cayTrong.ID} has no planting time: {cayTrong.CreateAt}");
            return;
        }

        // The conversion gives the time from now to the planting, negative once it is past.
        // Planted 40 seconds ago, it gives -40, so the elapsed time is 40.
        elapsedTimeCreateAtCayTrong = -cayTrong.CreateAt.ToConvertUTCToLocalTime().TotalSeconds;
        giaiDoanSinhTruongCayTrong = SpriteManager.instance.GetCayTrong(cayTrong.IconIDCayTrong);
        animationCayTrong.SetActive(true);
        ShowStage();
        TimemerManager.AddAction(CountdownTime);
    }

    /// <summary>
    /// Changes the picture only when the stage number does: with 4 stages over 100 seconds, at 25,
    /// 50 and 75.
    /// </summary>
    void CountdownTime()
    {
        elapsedTimeCreateAtCayTrong++;
        if (GetStageCayTrong() == indexStage)
            return;

        ShowStage();
        if (elapsedTimeCreateAtCayTrong >= cayTrong?.SecondThuHoach)
            TimemerManager.RemoveAction(CountdownTime);
    }

    void ShowStage()
    {
        indexStage = GetStageCayTrong();
        // A stage without pictures, such as -1, yields null instead of throwing.
        animationCayTrong.SetSprite(giaiDoanSinhTruongCayTrong.GetValueOrDefault(indexStage));
    }
}
