/*
 * Lets the player pick a sticker, send it to the chat and download more packs. LoadData reuses
 * what dicSprites holds, or starts a load from local folders or the default list; loaded stickers
 * come back one at a time through actionTaoIconChat to WaitActionCall_TaoIconChat, which alone
 * fills dicSprites. Tabs and grid buttons are built from these stickers, and a click on one
 * records it as recent, sends it and closes the picker. OnCreated must have subscribed before a
 * load starts, or its stickers would be missed.
 */
namespace DongHanh.Client.Social;

/// <summary>
/// The sticker picker: a bar of packs, a grid of their stickers after the recent ones, and a panel of the service's
/// packs to download. What it loads stays until the next log-out.
/// </summary>
[Template("Prefabs/NewUI/Chats/UISticker")]
public sealed class UISticker : PopupBasic
{
    const int MAX_CACHE_ICONCHAT = 12;
    const int Columns = 4;

    readonly Row scrollGroups = Row().Spaced(10);
    readonly Grid gridStickers = Grid(Columns).Spaced(14);
    readonly Button btnChatGanDay = new Button(Icon("ui/icon-clock", 72).At(Anchor.Centre))
    {
        Background = Surfaces.Card,
    }.Sized(92);
    readonly Widget panelTaiSticker = Panel();
    readonly Column scrollTaiSticker = Column().Spaced(12);
    /// <summary>
    /// Pack id, then sticker id, to frames.
    /// </summary>
    readonly Dictionary<string, Dictionary<string, IReadOnlyList<Sprite>>> dicSprites = [];
    readonly List<(string Group, List<string> Ids)> idIconChatGanDays = [];
    /// <summary>
    /// True while a pack chosen in the download panel loads, so that CreateGroupIconChat puts its
    /// new tab first.
    /// </summary>
    bool IsSetFirtIndex;
    bool IsGetListSticker;

    public static UISticker? instance => PopupManage.Find<UISticker>();

    string url => $"{StringConnecttionUrl.instance.ConnettionStringWeb}stickerdefault.txt";

    /// <summary>Null when the picker has not loaded that sticker.</summary>
    public IReadOnlyList<Sprite>? FindSpritesBySticker(string stickerId, string groupID) =>
        dicSprites.TryGetValue(groupID, out var group) ? group.GetValueOrDefault(stickerId) : null;

    public override void LoadData()
    {
        ShowPicked(btnChatGanDay);
        gridStickers.HideChildren();
        panelTaiSticker.SetActive(false);
        if (dicSprites.Count > 0)
        {
            ClickIconChatGanDay();
            return;
        }

        // Packs already on disk win over the default list, which is fetched only when there is no
        // folder at all.
        var folders = LoadSaveImageByUrl.GetAllFolderNames();
        if (folders.Count > 0)
            LoadSaveImageByUrl.LoadIconLocalGroup(folders).Forget();
        else
            LoadDefaults().Forget();
    }

    protected override Widget Layout()
    {
        btnChatGanDay.Name = "Gần đây";
        btnChatGanDay.OnClick(ClickIconChatGanDay);
        var bar = Row(btnChatGanDay, scrollGroups.Growing());
        var download = SecondaryButton("Tải thêm", ClickTaiSticker);
        panelTaiSticker.Add(
            Column(
                    Heading("Tải bộ sticker"),
                    ScrollWell(scrollTaiSticker).Growing(),
                    SecondaryButton("Đóng", ClickCloseTaiSticker)
                )
                .Padded(28)
        );
        var picker = Column(bar, ScrollWell(gridStickers).Growing(), Row(Spacer(), download)).Spaced(14);
        return Window(
            "Sticker",
            // The download panel covers the whole picker, so that no piece of the bar or button peeks out around it.
            Stack(picker, panelTaiSticker.Floating(Anchor.Fill)),
            800,
            860
        );
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Held from creation to destruction, not just while shown, so stickers that arrive while
        // the picker is hidden are still kept.
        LoadSaveImageByUrl.actionTaoIconChat.Add(WaitActionCall_TaoIconChat);
    }

    protected override void OnDestroyed()
    {
        // The action list is static: a handler left in it would keep this picker alive and go on
        // building buttons for it.
        LoadSaveImageByUrl.actionTaoIconChat.Remove(WaitActionCall_TaoIconChat);
        base.OnDestroyed();
    }

    async Task LoadDefaults()
    {
        try
        {
            var text = (await Download(url)).Text;
            // Commas and line breaks both separate, and blank entries go: "12, 15", an empty line
            // and "18" give 12, 15 and 18.
            var groups = text.Split(
                [',', '\n', '\r'],
                StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
            );
            await LoadSaveImageByUrl.LoadIconLocalGroup(groups);
        }
        catch (RequestFailure failure)
        {
            // If nothing has arrived, dicSprites is still empty and the next LoadData tries again.
            Log.Debug($"Error: {failure.Message}");
        }
    }

    void WaitActionCall_TaoIconChat(GroupIconChat iconchat)
    {
        if (!dicSprites.TryGetValue(iconchat.IdGroup, out var group))
        {
            dicSprites[iconchat.IdGroup] = group = [];
            CreateGroupIconChat(iconchat.IdGroup, iconchat.Sprites[0]);
        }
        // A sticker that is already known is not added again, so loading a pack twice makes no
        // second button.
        if (group.TryAdd(iconchat.NameID, iconchat.Sprites))
            CreateButtonIcon(iconchat.NameID, iconchat.IdGroup, iconchat.Sprites);
    }

    void CreateGroupIconChat(string idgroup, Sprite sprite)
    {
        var button = scrollGroups.Take<StickerGroupButton>();
        button.SetInfo(
            sprite,
            () =>
            {
                ShowPicked(button);
                gridStickers.HideChildren();
                // Looked up at the click, so stickers that arrived after the tab was made are
                // shown too.
                foreach (var (id, frames) in dicSprites[idgroup])
                    CreateButtonIcon(id, idgroup, frames);
            }
        );
        if (IsSetFirtIndex)
            button.MoveFirst();
    }

    void CreateButtonIcon(string iconChat, string groupID, IReadOnlyList<Sprite> sprites) =>
        gridStickers
            .Take<StickerButton>()
            .SetInfo(
                sprites,
                () =>
                {
                    AddIconChatGanDay(iconChat, groupID);
                    // Without a chat manager nothing is sent, but the sticker still counts as
                    // recent and the picker closes.
                    UIChatManager.instance?.ChatSendSticker(iconChat, groupID);
                    Close();
                }
            );

    /// <summary>Marks the tab of the bar whose stickers the grid shows.</summary>
    void ShowPicked(Button picked)
    {
        btnChatGanDay.Background = picked == btnChatGanDay ? Surfaces.SelectedCard : Surfaces.Card;
        foreach (var child in scrollGroups.Children)
            if (child is StickerGroupButton group)
                group.Background = group == picked ? Surfaces.SelectedCard : Surfaces.Card;
    }

    /// <summary>
    /// Shows the recent stickers first and then those of all packs, so a recent one appears twice.
    /// </summary>
    void ClickIconChatGanDay()
    {
        ShowPicked(btnChatGanDay);
        gridStickers.HideChildren();
        var recent = 0;
        foreach (var (group, ids) in idIconChatGanDays)
        foreach (var id in ids)
            if (FindSpritesBySticker(id, group) is { } frames)
            {
                CreateButtonIcon(id, group, frames);
                recent++;
            }
        // Fills up the last recent row, so that the full list starts on a new one: 6 recent
        // stickers give 6 % 4 = 2, and i runs over 2 and 3 for two blank cells. With full rows, or
        // no recent sticker, none are needed.
        if (recent % Columns != 0)
            for (var i = recent % Columns; i < Columns; i++)
                gridStickers.Take<StickerButton>().SetInfo(null, null);
        foreach (var (group, stickers) in dicSprites)
        foreach (var (id, frames) in stickers)
            CreateButtonIcon(id, group, frames);
    }

    /// <summary>
    /// Using a sticker again does not change the order: a known pack keeps its place, and a known
    /// id is not repeated.
    /// </summary>
    void AddIconChatGanDay(string id, string groupID)
    {
        var index = idIconChatGanDays.FindIndex(entry => entry.Group == groupID);
        if (index >= 0)
        {
            if (!idIconChatGanDays[index].Ids.Contains(id))
                idIconChatGanDays[index].Ids.Add(id);
            return;
        }
        idIconChatGanDays.Add((groupID, [id]));
        // The limit counts packs, not stickers: a thirteenth pack pushes out the one that was
        // added first, with all its ids.
        if (idIconChatGanDays.Count > MAX_CACHE_ICONCHAT)
            idIconChatGanDays.RemoveAt(0);
    }

    async Task ClickTaiSticker()
    {
        panelTaiSticker.SetActive(true);
        if (IsGetListSticker)
            return;

        scrollTaiSticker.HideChildren();
        var packs = await LoadSaveImageByUrl.GetStickerInfos();
        if (packs.Count == 0)
            return;

        // Reached only with at least one pack; after an empty answer the next click asks again.
        IsGetListSticker = true;
        // The rows load side by side, so they stand in the order their icons arrive, and a failed
        // request costs only its own row.
        foreach (var pack in packs)
            AddPackRow(pack).Forget();
    }

    async Task AddPackRow(StickerInfo pack)
    {
        // The catalogue is the service's: only its own pictures are fetched, and only ids that are digits kept.
        if (!LoadSaveImageByUrl.IsId(pack.id) || !LoadSaveImageByUrl.IsOnService(pack.iconUrl))
            return;

        try
        {
            if (ImageSprite.TryDecode((await Download(pack.iconUrl)).Body, "sticker pack") is not { } icon)
                return;

            scrollTaiSticker
                .Take<ItemTaiSticker>()
                .SetInfo(
                    pack.name,
                    pack.totalImage,
                    icon,
                    async () =>
                    {
                        IsSetFirtIndex = true;
                        await LoadSaveImageByUrl.LoadIconLocalGroup([pack.id], fetchMissing: true);
                        IsSetFirtIndex = false;
                        panelTaiSticker.SetActive(false);
                    }
                );
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
        }
    }

    void ClickCloseTaiSticker() => panelTaiSticker.SetActive(false);
}
