using DongHanh.Content.Maps;

namespace DongHanh.Client.Social;

/// <summary>
/// The parent of the guild's buildings on the territory, at the map's origin. It places them from the server's list each
/// time it is shown and after a building is built or moved.
/// </summary>
[Template("Prefabs/MapObjects/LanhDiaBangManager")]
public sealed class LanhDiaBangManager : Node, IMapObject
{
    public const string TemplateFolder = "ANews/BangHoiGames/LanhDiaBangs/";

    readonly Latest load = new();

    public static LanhDiaBangManager? instance { get; private set; }

    public Node tfCongTrinhSpawn => this;

    public void Place(MapObject place) => Position = place.Position;

    public void LoadCongTrinhGuild() => Load().Forget();

    /// <summary>
    /// Whether the server's icon names one of the client's own building templates. It becomes a template path and a sprite
    /// name, so anything else is no building of ours.
    /// </summary>
    public static bool IsKnown(string icon) =>
        icon.Length > 0
        && icon.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '_')
        && Templates.Exists($"Prefabs/{TemplateFolder}{icon}");

    protected override void OnCreated() => instance = this;

    protected override void OnShown()
    {
        instance = this;
        LoadCongTrinhGuild();
        Listen().Forget();
    }

    async Task Listen()
    {
        await Wait.Until(() => NetworkClient.socket.isconnected, WhileShown);
        NetworkClient.socket.OnWhileShown(this, EventSocket.CONG_TRINH_MOI, _ => LoadCongTrinhGuild());
        NetworkClient.socket.OnWhileShown(this, EventSocket.PHA_CONG_TRINH, _ => LoadCongTrinhGuild());
        MapBangHoi.Listen(this);
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    async Task Load()
    {
        List<NhaBangHoiRespones> buildings;
        try
        {
            buildings = await Get("CongTrinhBangs").Authorized().Until(load.Begin()).List<NhaBangHoiRespones>();
        }
        catch (RequestFailure)
        {
            return;
        }

        tfCongTrinhSpawn.HideChildren();
        foreach (var record in buildings)
        {
            var building = IsKnown(record.IconCongTrinh)
                ? PoolObjectManager.instance.CreateObjPath(record.IconCongTrinh, TemplateFolder, tfCongTrinhSpawn)
                : null;
            if (building is not NPCNhaBangHoiBasic placed)
            {
                building?.SetActive(false);
                Log.Debug($"No building of the kind {record.IconCongTrinh}");
                continue;
            }

            placed.Position = new(record.X, record.Y);
            placed.SetInfo(record);
        }
    }
}
