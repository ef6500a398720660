/*
 * Lets the player pick houses of a target and sends the picks as one attack or raid. SetInfo
 * resets the picks and loads the target's houses; each tap goes through Pick, which gathers ids
 * until the allowance is full and then sends the blow. An attack first asks for confirmation and
 * ends in a replay, while a raid posts at once and shows the reply's message. A completed blow
 * closes the popup and reloads the reels.
 */
using System.Globalization;
using static DongHanh.Client.MiniGames.UIHouseSpin;

namespace DongHanh.Client.MiniGames;

/// <summary>The houses of the player whom a spin has granted an attack or a raid on, to pick from.</summary>
[Template("Prefabs/Spins/UIHouseAttackSpin")]
public sealed class UIHouseAttackSpin : PopupBasic
{
    const int Markers = 5;

    readonly Column rows = Column().Spaced(12);
    readonly Label title = Heading();
    readonly Image[] markers = [.. Enumerable.Range(0, Markers).Select(_ => Icon("ui/icon-sword", 48))];
    readonly Latest loads = new();
    List<HouseSpinRespones> targets = [];
    bool isAttack;
    PlayerSpinResponse? data;

    public Label txtNamePlayer { get; } = Strong().OneLine();
    public Label txtPrice { get; } = Caption().OneLine();
    public Label txtThuongThang { get; } = Heading().Tinted(Palette.Lacquer).OneLine();
    /// <summary>
    /// The ids picked so far, in the order of the taps; Post_AttackHouse sends exactly this list.
    /// </summary>
    public List<int> idHouseAttack { get; } = [];

    public IEnumerable<ItemSlotSpinAttack> Rows =>
        rows.Children.OfType<ItemSlotSpinAttack>().Where(row => row.IsActive);
    public int MarkersShown => markers.Count(marker => marker.IsActive);

    protected override Widget Layout()
    {
        var target = Band(
            Row(Column(txtNamePlayer, txtPrice).Spaced(4).Growing(), txtThuongThang).Spaced(16).Centred()
        );
        var picks = Row([Caption("Lượt chọn"), .. markers]).Spaced(8).Centred();
        return Window(title, Column(target, picks, ScrollList(rows)).Spaced(16), 1200, 860);
    }

    public void SetInfo(PlayerSpinResponse dataSpin)
    {
        data = dataSpin;
        rows.HideChildren();
        idHouseAttack.Clear();
        // A marker lights while its index is below the allowance: 3 lights three, and more than 5
        // still lights five.
        foreach (var (index, marker) in markers.Index())
            marker.SetActive(index < dataSpin.NumberAttack_Raid);
        Load(dataSpin, loads.Begin(WhileShown)).Forget();
    }

    async Task Load(PlayerSpinResponse dataSpin, CancellationToken load)
    {
        HouseAttackRespones reply;
        try
        {
            reply = await Get("EventSpins/attack")
                .Authorized()
                .With("idevent", dataSpin.IDEvent)
                .Until(load)
                .Read<HouseAttackRespones>();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            ErrorNotice(failure.Message);
            // The list stays empty here, since SetInfo has already hidden the earlier rows.
            return;
        }

        // An attack is recognised by its named target; with IDPlayerAttack empty the grant is
        // handled as a raid, without a look at IDPlayerCuopVang.
        isAttack = dataSpin.IDPlayerAttack.Length > 0;
        title.Text = isAttack ? "Tấn công nhà" : "Cướp vàng";
        txtNamePlayer.Literal().Text = reply.Info.Name;
        txtPrice.Text = reply.Info.Info;
        txtThuongThang.Text = $"THẮNG X{dataSpin.XDatCuoc}";
        targets = reply.Houses;
        foreach (var house in reply.Houses)
        {
            var row = rows.Take<ItemSlotSpinAttack>();
            row.SetInfo(house, isAttack);
            row.AddAttack_Raid(() => Pick(row, house).Forget());
        }
    }

    /// <summary>Once every pick is made the blow is asked for; turned down or failed, the picks are undone to be made again.</summary>
    async Task Pick(ItemSlotSpinAttack row, HouseSpinRespones house)
    {
        if (data is not { } spin)
            return;

        // Full, the blow is being asked for: a further tap is no further pick.
        var most = Math.Min(spin.NumberAttack_Raid, targets.Count);
        // The limit is the smaller of allowance and houses: with 3 picks granted against 2 houses,
        // the second pick already sends the blow. A house cannot be picked twice.
        if (idHouseAttack.Count >= most || idHouseAttack.Contains(house.ID))
            return;

        idHouseAttack.Add(house.ID);
        row.HiddenInteractableButton();
        // Puts out the first marker still lit, so of three lit markers two remain after one pick.
        markers.FirstOrDefault(marker => marker.IsActive)?.SetActive(false);
        if (idHouseAttack.Count < most)
            return;

        // The replay shows the last guard fought; an attack on empty houses alone shows the last house.
        var picked = idHouseAttack
            .Select(id => targets.Find(target => target.ID == id))
            .OfType<HouseSpinRespones>()
            .ToList();
        // With a guarded house picked first and an empty one second, this gives the guarded one;
        // the tapped house is the fallback if no id is found among the targets.
        var last = picked.LastOrDefault(target => target.IconPokemon.Length > 0) ?? picked.LastOrDefault() ?? house;
        try
        {
            var isSent = isAttack
                ? await GetLucChienPokemon(spin.IDEvent, last.Name, last.IconPokemon, last.GetLucChien(), last.Lv)
                : await Raid(spin.IDEvent);
            // False comes only from a declined confirmation, as Raid returns true whenever it
            // finishes.
            if (!isSent)
                UndoPicks(spin);
        }
        catch (RequestFailure)
        {
            UndoPicks(spin);
            // Thrown on because this method, unlike Load, shows no notice of its own.
            throw;
        }
    }

    /// <summary>
    /// Clearing the ids is what lets picking start again, since Pick refuses taps while the list is
    /// full; rows and markers are brought back to match.
    /// </summary>
    void UndoPicks(PlayerSpinResponse spin)
    {
        idHouseAttack.Clear();
        foreach (var row in Rows)
            row.ShowInteractableButton();
        foreach (var (index, marker) in markers.Index())
            marker.SetActive(index < spin.NumberAttack_Raid);
    }

    async Task<bool> Raid(int idevent)
    {
        var result = await Post_AttackHouse(idevent);
        Inform(result.Msg);
        Close();
        RefreshReels();
        return true;
    }

    public async Task<bool> GetLucChienPokemon(
        int idevent,
        string nameHouse,
        string iconPokemon,
        string lucChien,
        int lv
    )
    {
        // Fetched before the question because the question quotes it; the same shortened text goes
        // to the replay.
        var power = NumberFormat.Short(
            await Get("EventSpins/lucchien").Authorized().With("idevent", idevent).Waiting().Read(ParsePower)
        );
        var question =
            $"Bạn có muốn dùng pet đang mang (sức mạnh: <color=orange>{power}</color>) để tấn công {nameHouse} không?";
        if (!await Confirm(question))
            return false;

        // The replay opens only once the result is in, so a failed post leaves this popup open for
        // the picks to be made again.
        var result = await Post_AttackHouse(idevent);
        var replay = PopupManage.Open<UISimulatorPokemonAttack>();
        replay.SetPokemonAttack(iconPokemon, lucChien);
        replay.SetHouse(lv);
        replay.SetLucChien(power);
        replay.SetInfo(result.Msg, result.Logs);
        Close();
        RefreshReels();
        return true;
    }

    /// <summary>
    /// Reads the number by en-US rules whatever the device's culture, so "1,234.5" gives 1234.5;
    /// NaN and infinity are refused with an exception.
    /// </summary>
    static float ParsePower(string text) =>
        float.Parse(text, CultureInfo.GetCultureInfo("en-US")) is var power && float.IsFinite(power)
            ? power
            : throw new FormatException($"Sức mạnh không hợp lệ: {text}");

    /// <summary>
    /// Attack and raid share this request, and the body does not say which it is. The ids go as one
    /// text: 4 and 9 become "4,9".
    /// </summary>
    public async Task<ResutAttackHouse> Post_AttackHouse(int idevent) =>
        await Post("EventSpins/attack")
            .Authorized()
            .WithBody(new { IDEvent = idevent, ListIDdHouse = string.Join(",", idHouseAttack) })
            .Waiting()
            .Read<ResutAttackHouse>();

    /// <summary>
    /// Looks the reels up instead of opening them, so nothing happens when they are not on show.
    /// </summary>
    static void RefreshReels()
    {
        if (PopupManage.Find<UISpin>() is { IsShown: true } reels)
            reels.Reload().Forget();
    }

    /// <summary>The target, and its houses.</summary>
    public sealed class HouseAttackRespones
    {
        public PlayerInfoRespones Info = new();
        public List<HouseSpinRespones> Houses = [];
    }

    public sealed class ResutAttackHouse
    {
        public string Msg = "";
        public List<BattleLog> Logs = [];
    }

    /// <summary>One hit of the fight, on the pet that it names.</summary>
    public sealed class BattleLog
    {
        public int IDPokemon;
        public int Damage;
        public bool Crit;
        public bool Ne;
        public int TargetHP;

        /// <summary>
        /// Gives for example "7,120,True,False"; TargetHP is not part of the text.
        /// </summary>
        public override string ToString() => $"{IDPokemon},{Damage},{Crit},{Ne}";
    }
}
