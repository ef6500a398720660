namespace DongHanh.Client.Economy;

/// <summary>
/// The HUD icon of the top-up packages. It shows while the server offers any, with the longest time left, whatever the
/// list of open events holds.
/// </summary>
public sealed class EventGoiNap() : ItemEvent("GOI_NAP", "ui/icon-package", "Gói nạp")
{
    public override void SetIsShowIcon(List<EventRespone> listEventOpen) => GetEvent().Quietly();

    public async Task GetEvent()
    {
        await Wait.Until(() => CustomRequestHelper.Authorization != "");
        var packages = await Post("GoiNaps").Authorized().List<GoiNapInfo>();
        if (packages.Count == 0)
        {
            Hide();
            return;
        }

        IsShowIcon = true;
        ResetSize();
        ShowIcon(true);
        txtTime.Text = Longest(packages).ToString_FormatNgayGioMini();
    }

    public override void ClickShowMenu() => Open().Forget();

    async Task Open()
    {
        var packages = await Post("GoiNaps").Authorized().Waiting().List<GoiNapInfo>();
        if (packages.Count == 0)
        {
            Hide();
            return;
        }

        // The words with seconds would not fit under the icon; each row of the list tells them in full.
        txtTime.Text = Longest(packages).ToString_FormatNgayGioMini();
        PopupManage.Open<UIGoiNap>().SetInfoGoiNap(packages);
    }

    void Hide()
    {
        IsShowIcon = false;
        SetActive(false);
    }

    // Counting from zero, so a list of ended packages shows no time at all.
    static TimeSpan Longest(List<GoiNapInfo> packages)
    {
        packages.ForEach(package => package.CreatTime());
        return packages.Select(package => package.time).Append(TimeSpan.Zero).Max();
    }
}
