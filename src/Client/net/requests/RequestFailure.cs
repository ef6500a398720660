namespace DongHanh.Client.Net;

/// <summary>A request that failed. Its message is what the player is told; uncaught, it is shown by the error notice.</summary>
public sealed class RequestFailure(string message, Exception? cause = null) : Exception(message, cause)
{
    public static RequestFailure Of(HttpReply reply) =>
        new(
            !string.IsNullOrWhiteSpace(reply.Text) ? reply.Text
            : reply.IsNetworkError ? "Không kết nối được máy chủ.<br>Vui lòng kiểm tra mạng và thử lại."
            : $"Lỗi máy chủ ({reply.Status}).<br>Vui lòng thử lại sau."
        );

    public static RequestFailure Unanswered() => new("Máy chủ không trả lời.<br>Vui lòng thử lại sau.");

    public static RequestFailure Unreadable(Exception cause) =>
        new("Dữ liệu từ máy chủ không hợp lệ.<br>Vui lòng thử lại sau.", cause);
}
