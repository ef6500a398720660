namespace DongHanh.Client.Events;

/// <summary>The HUD icon of the New Year packages, up while any package event is open, with the longest time left.</summary>
public sealed class EventShopTanNien() : ItemEvent("", "icons/MUT_TET", "Tân Niên")
{
    public override void SetIsShowIcon(List<EventRespone> open)
    {
        var packages = open.Where(ev => ev.Type == BANG_XEP_HANG.GOI_NAP).ToList();
        IsShowIcon = packages.Count > 0;
        if (!IsShowIcon)
        {
            Close();
            return;
        }

        txtTime.Text = packages.MaxBy(ev => ev.TimeEnd.ToConvertUTCToLocalTime())!.GetTimeEnd();
        ResetSize();
        ShowIcon(true);
    }

    public override void ClickShowMenu() => PopupManage.Open<UIShopTanNien>();
}
