/*
 * Shows a fixed how-to-play text in a titled popup window; Layout only wraps the label in a scroll
 * well, and nothing is fetched for it.
 */
namespace DongHanh.Client.Events;

/// <summary>The game guide.</summary>
[Template("Prefabs/HoatDongs/UIHuongDanChoi")]
public sealed class UIHuongDanChoi : PopupBasic
{
    /// <summary>
    /// A single string: each topic but the last ends with a line break, so that the next starts on
    /// its own line.
    /// </summary>
    readonly Label txtContent = Body(
        "<b>Đi lại:</b> bấm phím mũi tên hoặc W A S D, hay kéo cần điều khiển.<br>"
            + "<b>Đánh quái:</b> chạm vào quái ở ngoài làng để vào trận; thắng trận được kinh nghiệm, vàng và điểm sự kiện.<br>"
            + "<b>Pet:</b> mở túi pet để chọn pet xuất trận, nâng cấp và học kỹ năng.<br>"
            + "<b>Sự kiện:</b> các biểu tượng ở góc phải trên mở sự kiện đang diễn ra; mỗi ngày nhớ điểm danh để nhận quà.<br>"
            + "<b>Bạn bè:</b> trò chuyện, kết bạn và vào bang hội để cùng nhau chơi."
    );

    protected override Widget Layout() => Window("Hướng dẫn chơi", ScrollWell(txtContent), 1100, 760);
}
