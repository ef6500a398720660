/*
 * Composes a picture of a six-step guide for players from the game's own widgets and art. The
 * local function Step builds one card, the grid sets six of them in three columns, and the sheet
 * is laid over the running game at sorting order 99. Nothing is asserted: the result is the
 * picture.
 */
using static DongHanh.Client.Frame.Kit;
namespace DongHanh.Journeys;
public class TmpGuide
{
    [Fact]
    public void Draw()
    {
        using var wire = new ScriptedWire();
        using var game = TestGame.Playing(wire);
        // The art stands in a box of fixed height, so headings line up across a row whatever the
        // icons. This Step makes a card, while game.Step advances frames.
        Widget Step(int n, string title, string text, params string[] art) =>
            Card(Column(
                Showcase(Row([.. art.Select(a => (Node)Icon(a, 190))]).Spaced(10).Centred().At(Anchor.Centre)).Tall(260),
                Heading($"{n}. {title}").FontSize(44).Centred(), Body(text).FontSize(32).Centred()).Spaced(8)).Padded(22);
        var grid = Grid(3,
            Step(1, "Dạo quanh làng", "Đi bằng phím mũi tên hoặc WASD. Lại gần dân làng để trò chuyện.", "npcs/elder_0", "ui/joystick-base"),
            Step(2, "Ra đồng", "Đi theo mũi tên ở cuối đường, hoặc dùng Cổng Dịch Chuyển.", "effects/exit-arrow", "scenery/portal"),
            Step(3, "Chiến đấu", "Chạm vào quái để vào trận, rồi bấm kỹ năng cho pet ra đòn.", "ui/icon-sword", "icons/saurieng"),
            Step(4, "Nhặt đồ", "Đứng yên trên vật phẩm rơi cho tới khi thanh chạy đầy.", "icons/RUONG_GO", "icons/GAI_SAU_RIENG"),
            Step(5, "Hồi máu", "Ghé Thầy Lang, hoặc giữ một ô bên phải để gắn bình máu.", "npcs/healer_0", "icons/BINH_MAU"),
            Step(6, "Thu phục thú cưỡi", "Mang cỏ non tới cho ngựa hoang, mía ngọt tới cho voi.", "icons/CO_NON", "icons/ngua")).Spaced(22);
        // Two rows of 477, a gap of 22 and a padding of 22 at top and bottom add up to the 1020
        // given to Tall below, so these numbers change together.
        grid.CellSize = new(610, 477);
        game.Stage.Canvas.Add(new Widget(new Widget(grid){Background=Surfaces.Well, Padding=22}.Tall(1020).At(Anchor.AlongTop)) { SortingOrder = 99, Background = Surfaces.Rounded(Palette.Paper, 0) });
        game.Step(3);
        game.Picture("guide");
    }
}
