/*
 * Shows one socket's gem bonus as an icon with a text read from the server. SetInfo settles
 * visibility and the icon at once, then starts Load, which fills in the text when the reply comes.
 * Both work through loads, so a new SetInfo or hiding the row cancels the request in flight.
 */
namespace DongHanh.Client.Items;

/// <summary>The bonus of the element gem in one socket: hidden for a closed socket, blank for an empty one.</summary>
public sealed class InfoNgocKham : Row
{
    readonly Image imgItemDa = Picture(40);
    readonly Label txtInfo = Body();
    readonly Latest loads = new();

    public InfoNgocKham()
    {
        Gap = 8;
        Add(imgItemDa);
        Add(txtInfo.At(Anchor.Left));
    }

    public string Text => txtInfo.Text;
    public bool ShowsIcon => imgItemDa.IsActive;

    /// <param name="ID">The gem's id, -1 for an empty socket.</param>
    public void SetInfo(bool IsOpen, int ID)
    {
        // Cancelled ahead of both early returns, so that a reply for the former gem cannot write
        // into a row that is now closed or empty.
        loads.Cancel();
        SetActive(IsOpen);
        if (!IsOpen)
            return;

        txtInfo.Text = "";
        imgItemDa.SetActive(ID != -1);
        if (ID == -1)
            return;

        imgItemDa.Sprite = SpriteManager.instance.GetSpriteImage(nameof(IDItem.NGOC_NT));
        Load(ID, loads.Begin()).Forget();
    }

    protected override void OnHidden() => loads.Cancel();

    async Task Load(int id, CancellationToken load)
    {
        try
        {
            var gem = await Get("KhoItem/GetNgocNguyenTo")
                .Authorized()
                .With("ID", id)
                .Until(load)
                .Read<NgocTrangBiRespones>();
            txtInfo.Text = gem.GetInfoNgoc();
        }
        catch (RequestFailure failure)
        {
            Log.Debug($"The bonus of the gem {id} could not be read: {failure.Message}");
            // A failed read hides the icon too, not just the text; the next SetInfo for an open
            // socket shows the row again.
            SetActive(false);
        }
    }
}
