/*
 * Serves a server status and a greeting page, and gives a logged-in account a short-lived ticket
 * that the page exchanges for its username. IssueTicket fills the in-memory table and Page takes
 * from it, so a ticket ends with its first showing or when its time is up, whichever comes first.
 */
using System.Net;
using System.Text;

namespace DongHanh.LocalServer;

/// <summary>The little of the game's web site that the client opens or reads.</summary>
sealed class Portal(World world)
{
    const double TicketSeconds = 60;

    readonly Dictionary<string, string> tickets = [];

    [Get("/IPPlayer.json", Public = true)]
    static object Status() => new { IsServerBaoTri = false };

    [Get("Users/render-token-login-web")]
    string IssueTicket(Account account)
    {
        var ticket = Secrets.NewToken();
        tickets[ticket] = account.Username;
        // Does nothing when the page has already taken the ticket.
        world.After(TicketSeconds, () => tickets.Remove(ticket));
        return ticket;
    }

    [Get("/", Public = true)]
    Reply Page(string? token)
    {
        // Remove both tests and spends the ticket, so loading the same link again gives the
        // expired text.
        var greeting =
            token is null ? "Máy chủ trên máy của bạn đang chạy."
            : tickets.Remove(token, out var username) ? $"Xin chào, {WebUtility.HtmlEncode(username)}!"
            : "Liên kết đăng nhập đã hết hạn.";
        var page = $"""
            <!doctype html>
            <html lang="vi">
            <meta charset="utf-8">
            <title>Đồng Hành</title>
            <body style="font: 20px sans-serif; text-align: center; padding: 4em; background: #fff4dc; color: #3b2a20">
            <h1>Đồng Hành</h1>
            <p>{greeting}</p>
            """;
        return new(Encoding.UTF8.GetBytes(page), "text/html; charset=utf-8");
    }
}
