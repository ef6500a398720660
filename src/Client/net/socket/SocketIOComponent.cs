using System.Globalization;

namespace DongHanh.Client.Net;

/// <summary>The one connection to the live world. An event name has one handler: a later one replaces the earlier.</summary>
public sealed partial class SocketIOComponent : Component
{
    readonly SocketClient ws = new();
    readonly List<string> subscribed = [];

    public string url { get; private set; } = "ws://127.0.0.1:3000";

    /// <summary>Whether the last connect has succeeded. A later drop, which mends itself, does not clear it.</summary>
    public bool isconnected { get; private set; }

    /// <summary>A name is listed once for each time that it was subscribed.</summary>
    public IReadOnlyList<string> keyEventSocketOn => subscribed;

    public void Crate_Connect(string session, string url)
    {
        (this.url, isconnected) = (url, false);
        Log.Debug("connect socket");
        ws.Connect(url, KeyValuePair.Create("session", session));
    }

    public void Close() => ws.Disconnect();

    /// <summary>Lasts until the next room join.</summary>
    public void On(string ev, Action<JsonData> handler)
    {
        subscribed.Add(ev);
        ws.On(ev, handler);
    }

    /// <inheritdoc cref="On(string, Action{JsonData})"/>
    public void On(string ev, Func<JsonData, Task> handler) => On(ev, data => handler(data).Forget());

    /// <inheritdoc cref="SocketClient.OnBytes"/>
    public void OnBytes(string ev, JsonSpanHandler handler)
    {
        subscribed.Add(ev);
        ws.OnBytes(ev, handler);
    }

    public void Off(string ev)
    {
        ws.Off(ev);
        subscribed.Remove(ev);
    }

    /// <summary>Unsubscribes only that handler. False, and nothing changes, when the name has another by now or none.</summary>
    public bool Off(string ev, Action<JsonData> handler) => ws.Off(ev, handler) && subscribed.Remove(ev);

    public void OffAll()
    {
        subscribed.ForEach(ws.Off);
        subscribed.Clear();
    }

    public void Emit(string ev) => ws.Emit(ev);

    /// <param name="ev">The event's name.</param>
    /// <param name="data">JSON text, which is sent as the value that it spells.</param>
    public void Emit(string ev, string data) => ws.Emit(ev, data);

    /// <summary>Sends a record or an anonymous object: <c>EmitObject("SOLO", new { IDPlayer })</c>.</summary>
    public void EmitObject<T>(string ev, T payload) => Emit(ev, Json.Write(payload));

    /// <summary>Sends {"value": data}. The server expects a text there, for numbers too.</summary>
    public void EmitAsJson(string ev, string data) => EmitObject(ev, new { value = data });

    public void EmitPostion_AUTO(float x, float y) =>
        EmitObject(
            "POSITION_AUTO",
            new { x = x.ToString(CultureInfo.InvariantCulture), y = y.ToString(CultureInfo.InvariantCulture) }
        );

    protected override void OnCreated() =>
        Node.AddComponent(ws)
            .Connected.Add(() =>
            {
                isconnected = true;
            });

    protected override void OnHidden() => Close();
}
