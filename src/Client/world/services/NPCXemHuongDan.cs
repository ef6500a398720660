using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>The guide board. Its addresses are in the map file, and may be relative to the portal.</summary>
[Template("Prefabs/MapObjects/NPCXemHuongDan")]
public sealed class NPCXemHuongDan() : NPCBasic(null, "Mới tới làng? Đọc qua đã nhé!")
{
    const float BoardHeight = 2.8f;

    string url = "";
    string urlXemChiTiet = "";

    public override void Place(MapObject place)
    {
        base.Place(place);
        SetHeight(BoardHeight);
        (url, urlXemChiTiet) = (OnPortal(place.Text("url")), OnPortal(place.Text("urlXemChiTiet")));
    }

    protected override Widget[] Menu() =>
        [Choice("Xem hướng dẫn", () => PopupManage.Open<UILoadImageUrl>().SetUri(url, urlXemChiTiet))];

    static string OnPortal(string address) =>
        address == "" ? "" : new Uri(new(StringConnecttionUrl.instance.ConnettionStringWeb), address).AbsoluteUri;
}
