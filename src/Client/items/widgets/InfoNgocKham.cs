namespace DongHanh.Client.Items;

/// <summary>The bonuses of the element gem in one socket.</summary>
public sealed class InfoNgocKham : Row
{
    readonly Image imgItemDa = Picture(40);
    readonly Label txtInfo = Body();
    readonly Latest loads = new();

    public InfoNgocKham()
    {
        Gap = 12;
        Add(imgItemDa);
        Add(txtInfo.Growing());
    }

    /// <param name="IsOpen">False for a socket that is still locked, which shows nothing.</param>
    /// <param name="ID">-1 for an empty socket.</param>
    public async Task SetInfo(bool IsOpen, int ID)
    {
        var load = loads.Begin();
        SetActive(IsOpen);
        imgItemDa.SetActive(ID != -1);
        txtInfo.Text = "";
        if (!IsOpen || ID == -1)
            return;

        imgItemDa.Sprite = SpriteManager.instance.GetSpriteImage(nameof(IDItem.NGOC_NT));
        try
        {
            var gem = await Get("KhoItem/GetNgocNguyenTo")
                .Authorized()
                .With("ID", ID)
                .Until(load)
                .Read<NgocTrangBiRespones>();
            txtInfo.Text = gem.GetInfoNgoc();
        }
        catch (RequestFailure failure)
        {
            Log.Debug(failure.Message);
            SetActive(false);
        }
    }
}
