/*
 * Checks the wire that carries the other journeys: what one player causes has reached the other
 * when the call returns, and connections end and resume as they should. The first fact lets one
 * bot come and go while another counts. The second separates two ways of losing a socket, a newer
 * login under the same name and a cut line, and reads the order of messages from a raw socket.
 */
namespace DongHanh.Journeys;

/// <summary>Every journey relies on nothing being left in flight after a step.</summary>
public sealed class LiveWireTests : QuietJourney
{
    static readonly TimeSpan Frame = TimeSpan.FromSeconds(TestGame.FrameSeconds);

    [Fact]
    public void WhatOnePlayerCausesHasReachedTheOtherWhenTheCallReturns()
    {
        var an = new Bot(wire, "an").Join();
        var binh = new Bot(wire, "binh");

        for (var visit = 1; visit <= 20; visit++)
        {
            binh.Join();
            // Exactly one more for each visit, so a late or doubled message fails in the round
            // that caused it.
            Assert.Equal(visit, an.All("SPWAN_PLAYER").Count);
            binh.Dispose();
            Assert.Equal(binh.SocketId, an.Last("PLAYER_DISCONNECT").Text("ID"));
            // Logged in again because the next round begins with Join.
            binh.LogIn();
        }
    }

    [Fact]
    public void ACutSocketComesBackButAnEvictedOneDoesNot()
    {
        var an = new Bot(wire, "an").Join();
        var login = wire.Http.SendAsync(
            new(HttpMethod.Post, $"{wire.BaseUrl}api/Users/login")
            {
                Body = Json.Write(new { UserName = "an", PassWord = Bot.Password }),
            }
        );
        wire.Step(Frame);
        // The second login as the same user ended the first connection, and the notice of it was
        // the last thing received.
        Assert.False(an.IsConnected);
        Assert.Equal("THONG_BAO_LOGIN", an.Received[^1].Name);

        using var socket = wire.Sockets.Connect(wire.BaseUrl.ToString(), [new("session", SessionOf(login))]);
        wire.Step(Frame);
        wire.Cut();
        Assert.Empty(wire.Server.Connections);
        // Sent while the line is cut. Only one Event arrives in the end, so this one is lost and
        // not kept for later.
        socket.Emit("HAS_PLAYER_INMAP");
        wire.Restore();
        socket.Emit("HAS_PLAYER_INMAP");
        wire.Step(Frame);

        List<SocketMessageKind> seen = [];
        while (socket.TryReceive(out var message))
            seen.Add(message.Kind);
        Assert.Equal(
            [
                SocketMessageKind.Connected,
                SocketMessageKind.Disconnected,
                SocketMessageKind.Connected,
                SocketMessageKind.Event,
            ],
            seen
        );
    }

    static string SessionOf(Task<HttpReply> login)
    {
        // The step before must have finished the login, so reading Result below can't block.
        Assert.True(login.IsCompleted);
        return JsonData.Parse(login.Result.Text).Text("Session");
    }
}
