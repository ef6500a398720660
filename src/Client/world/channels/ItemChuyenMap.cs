/*
 * Shows a room's number, head count and activity, and runs the action given to SetInfo when
 * clicked; MarkCurrent only changes the background.
 */
namespace DongHanh.Client.World;

/// <summary>A row of the channel list.</summary>
public sealed class ItemChuyenMap : Button
{
    readonly Label txtTang = Heading();
    readonly Label txtSLNguoi = Strong().RightAligned().Wide(44);
    readonly Label txtTypeRoom = Badge();
    readonly Widget groupTypeRoom;

    public ItemChuyenMap()
    {
        groupTypeRoom = Ribbon(txtTypeRoom).At(Anchor.Centre);
        (Background, Padding) = (Surfaces.Card, new(22, 16));
        Add(
            Row(
                    Icon("ui/icon-channel", 56),
                    Heading("Kênh"),
                    txtTang.Growing(),
                    groupTypeRoom,
                    txtSLNguoi,
                    Icon("ui/icon-friends", 46)
                )
                .Spaced(10)
        );
    }

    public void SetInfo(int phong, int songuoi, string typeRoom, Func<Task> action)
    {
        (txtTang.Text, txtSLNguoi.Text) = ($"{phong}", $"{songuoi}");
        // Translates the room's type into its label: "VANTIEU" becomes "Vận tiêu". An empty or
        // unknown type gives an empty text, which is also what hides the ribbon below.
        txtTypeRoom.Text = typeRoom switch
        {
            "VANTIEU" => "Vận tiêu",
            "A_CUOC_DAT" => "Cuốc đất",
            "BAOVE" => "Bảo vệ",
            _ => "",
        };
        groupTypeRoom.SetActive(txtTypeRoom.Text != "");
        Clicked.Set(action);
    }

    /// <summary>
    /// SetInfo does not touch the background, so a row given another room needs this call too.
    /// </summary>
    public void MarkCurrent(bool isCurrent) => Background = isCurrent ? Surfaces.SelectedCard : Surfaces.Card;
}
