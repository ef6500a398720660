using DongHanh.Content.Catalogue;

namespace DongHanh.Client.Events;

/// <summary>Knows which events are open, shows their icons on the HUD, and brings their NPCs to the maps.</summary>
[Template("Prefabs/UI/Menu/UIEventManager")]
public sealed class UIEventManager : Row, ISingleton
{
    const int LoadDelayMilliseconds = 1500;
    const float MapPatienceSeconds = 10;

    readonly Dictionary<string, string> objNPCInsatll = Festival
        .All.Where(festival => festival.Npc != "")
        .ToDictionary(
            festival => festival.Npc,
            festival => MapView.ObjectFolder + festival.Npc,
            StringComparer.OrdinalIgnoreCase
        );
    readonly Dictionary<string, List<EventRespone>> DSInstallNPCEvent = [];
    readonly List<ItemEvent> listButtonItemEvent =
    [
        .. Festival.All.Select(IconOf).OfType<ItemEvent>(),
        new EventGoiNap(),
        new EventShopTanNien(),
    ];
    readonly Image iconShowEvent = Icon("ui/icon-arrow", 30);
    bool showEvent = true;

    public UIEventManager()
    {
        // Eight icons stand far enough apart that their captions and times left do not run on into one line of words, and
        // the arrow as far from the utilities button at the right; the row stays clear of the HUD's left corner in a 960 x
        // 540 window too.
        Gap = 36;
        this.At(Anchor.TopRight, -166, -100);
        listButtonItemEvent.ForEach(icon => Add(icon));
        var arrow = new Button(iconShowEvent)
        {
            Name = "events",
            Background = Art("ui/round"),
            Padding = 12,
        };
        Add(arrow.OnClick(ClickShowIconEvent).At(Anchor.Top, 0, -12));
    }

    public static UIEventManager? instance => Singleton.Find<UIEventManager>();

    /// <summary>Raised once a list with events in it has been applied.</summary>
    public static Signal OnEventLoaded { get; } = new();

    /// <summary>Fetched once a log-in, so an event that ends meanwhile stays in it.</summary>
    public List<EventRespone> ListEventOpen { get; } = [];

    /// <summary>True after a failed load too.</summary>
    public bool IsLoadEventDone { get; private set; }

    public EventRespone? IsHaveEventOpen(string keyEvent) => ListEventOpen.Find(ev => ev.KeyEvent == keyEvent);

    /// <summary>Shows the node exactly while the event is open. Without a manager nothing is known, and nothing changes.</summary>
    public static void ShowIfOpen(Node node, string keyEvent)
    {
        if (instance is { } events)
            node.SetActive(events.IsHaveEventOpen(keyEvent) is not null);
    }

    protected override void OnCreated()
    {
        listButtonItemEvent.ForEach(icon => icon.SetActive(false));
        MapScenesManager.actionChangeMap.Add(ActionChangeMap);
    }

    protected override void OnStarted()
    {
        SetIconShow(true);
        Load().Quietly();
        SetActive(false);
        // The first map is shown before the HUD is made.
        ActionChangeMap(MapScenesManager.instance.KeyMap);
    }

    protected override void OnDestroyed() => MapScenesManager.actionChangeMap.Remove(ActionChangeMap);

    async Task Load()
    {
        await Wait.Milliseconds(LoadDelayMilliseconds);
        try
        {
            ListEventOpen.AddRange(await Get("EventInfos/dseventopen").List<EventRespone>());
        }
        finally
        {
            IsLoadEventDone = true;
        }
        if (ListEventOpen.Count == 0)
            return;

        listButtonItemEvent.ForEach(icon => icon.SetIsShowIcon(ListEventOpen));
        foreach (var visitors in ListEventOpen.Where(ev => ev.KeyInstallNPC != "").GroupBy(ev => ev.MapInsall))
            DSInstallNPCEvent[visitors.Key] = [.. visitors];
        OnEventLoaded.Raise();
    }

    void ActionChangeMap(string nameMap) => Furnish(nameMap).Forget();

    async Task Furnish(string nameMap)
    {
        await Wait.Until(() => IsLoadEventDone);
        if (ListEventOpen.Count > 0)
        {
            SetActive(true);
            listButtonItemEvent.ForEach(icon => icon.ResetSize());
        }
        if (!DSInstallNPCEvent.ContainsKey(nameMap))
            return;

        var (maps, deadline) = (MapScenesManager.instance, Time.Now + MapPatienceSeconds);
        await Wait.Until(() => maps.GetMapCurrent() is not null || Time.Now >= deadline);
        var map =
            maps.GetMapCurrent() ?? throw new TimeoutException($"The map {nameMap} did not come for its event NPCs.");
        // While this waited, the player may have moved on, or another visit may have done the work.
        if (maps.KeyMap == nameMap && DSInstallNPCEvent.Remove(nameMap, out var visitors))
            visitors.ForEach(ev => Install(ev, map));
    }

    void Install(EventRespone ev, Node map)
    {
        if (!objNPCInsatll.TryGetValue(ev.KeyInstallNPC, out var template) || Templates.Create(template) is not { } npc)
            return;

        npc.Position = map.ToLocal(new(ev.PosX, ev.PosY));
        npc.GetComponent<NPCBasicEvent>()?.Represent(ev);
        map.Add(npc);
    }

    static ItemEvent? IconOf(Festival festival) =>
        festival.Hud switch
        {
            "guide" => new ItemEventGuide(festival),
            "pass" => new EventBattlePass(festival),
            "spending" => new EventTichLuyNap(festival),
            _ => null,
        };

    void ClickShowIconEvent() => SetIconShow(showEvent = !showEvent);

    void SetIconShow(bool show)
    {
        iconShowEvent.Scale = new(show ? 1 : -1, 1);
        listButtonItemEvent.ForEach(icon => icon.ShowIcon(show));
    }
}
