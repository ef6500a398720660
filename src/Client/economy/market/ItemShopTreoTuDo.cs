/*
 * Draws a market stall and offers to buy its goods or take them back. NPCChoTroiTuDo gets stalls
 * from a pool, fills them with SetInfo and then chooses the buttons. A reused stall keeps its
 * earlier button state, so the caller has to set both: show one and hide the other.
 */
namespace DongHanh.Client.Economy;

/// <summary>A stall in the market square: its goods, an icon or a walking pet, the price above, a lock for a PIN.</summary>
[Template("Prefabs/MapObjects/ItemShopTreoTuDo")]
public sealed class ItemShopTreoTuDo : NPCBasic
{
    readonly NPCAnimation avatar = new();
    readonly NPCAnimation ani = new() { FPS = 8 };
    readonly SpriteRenderer objLocked = new(Art("market/pin-lock"));

    public ItemShopTreoTuDo()
        : base("market/stall")
    {
        objImageItem = Add(new Node { Position = new(0, 1.15f) });
        objImageItem.Add(avatar);
        avatar.Scale = new(0.8f);
        objAniPet = Add(new Node { Position = new(0, 0.75f) });
        objAniPet.Add(ani);
        objLocked.Position = new(0.85f, 1.55f);
        objLocked.Scale = new(0.5f);
        Add(objLocked);
        SetHeight(2.1f);
    }

    public Node objImageItem { get; }
    public Node objAniPet { get; }
    /// <summary>
    /// The empty action stands until AddMua sets the real one.
    /// </summary>
    public ButtonMenu btnMua { get; } = Choice("Xem hàng", () => { });
    public ButtonMenu btnHuy { get; } = Choice("Thu về", () => { });

    public string txtInfo => DisplayName;

    public void SetInfo(string iconID, ITEM_TYPE type, string info, bool IsLocked)
    {
        try
        {
            // A pet is drawn from its "move" frames on the lower node, other goods as a single
            // icon on the upper one. If no picture is found, an empty frame list is set, which
            // clears the one before.
            var isPet = type == ITEM_TYPE.POKEMON;
            objImageItem.SetActive(!isPet);
            objAniPet.SetActive(isPet);
            if (isPet)
                ani.SetSprite(SpriteManager.instance.GetPokemonAni(iconID)?.Frames("move") ?? []);
            else
                avatar.SetSprite(SpriteManager.instance.GetSprite(iconID, type) is { } icon ? [icon] : []);
            SetName(info);
            objLocked.IsVisible = IsLocked;
        }
        catch (Exception failure) when (failure is not OperationCanceledException)
        {
            // One bad picture does not stop the caller's loop over the stalls. The name and lock
            // are set after the picture, so they keep their former values in this case.
            Log.Debug($"{iconID}: {failure.Message}");
        }
    }

    public void SetName(string info) => DisplayName = info;

    public void ShowMenu() => OpenMenu();

    public void AddMua(Action action)
    {
        btnMua.SetActive(true);
        btnMua.Clicked.Set(action);
    }

    /// <summary>
    /// Wraps the task in a plain action, so the click does not wait for the purchase to end.
    /// </summary>
    public void AddMua(Func<Task> action) => AddMua(() => action().Forget());

    public void AddThuVe(Func<Task> actionHuy)
    {
        btnHuy.SetActive(true);
        btnHuy.Clicked.Set(actionHuy);
    }

    public void HiddenButtonHuy() => btnHuy.SetActive(false);

    // A stall is there at once, not after the short absence of an NPC.
    protected override void OnCreated()
    {
        objMenuPanel.Choices.Add(btnMua);
        objMenuPanel.Choices.Add(btnHuy);
    }

    /// <summary>
    /// Empty because OnCreated adds the two buttons, which are kept as properties so that they can
    /// be changed later.
    /// </summary>
    protected override Widget[] Menu() => [];
}
