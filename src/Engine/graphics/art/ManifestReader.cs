/*
 * Turns JSON text into entries and poses through two ways in, Entries and PoseOf. Both hand a
 * reading function to Read, which owns the parsed document and gives malformed input a single
 * exception type. Objects have their keys checked before their values are taken, so a misspelt key
 * is an error rather than a silent default. Optional keys left out become null, empty or a neutral
 * value. Nothing is kept between calls.
 */
using System.Text.Json;

namespace DongHanh.Engine.Graphics;

/// <summary>
/// Reads the manifests, poses and roles of "art/" by hand: the index is the first thing that the window waits for, and
/// even a generated serializer of these records took longer to set itself up than reading every manifest does.
/// </summary>
static class ManifestReader
{
    /// <summary>
    /// Matched exactly, including case. A new property needs its key here and a line in Entry:
    /// without the key, manifests that use it are refused, and without the line, its value is
    /// dropped unnoticed.
    /// </summary>
    static readonly string[] EntryKeys =
    [
        "name",
        "atlas",
        "from",
        "as",
        "pose",
        "hide",
        "swap",
        "under",
        "over",
        "recolour",
        "crop",
        "mirror",
        "scale",
    ];

    static readonly string[] LayerKeys = ["from", "at", "scale", "turn", "recolour"];
    static readonly string[] PoseKeys = ["frames", "margin"];
    static readonly string[] MoveKeys = ["x", "y", "turn", "wide", "tall"];

    public static ManifestEntry[] Entries(string json) =>
        Read<ManifestEntry[]>(json, root => [.. root.EnumerateArray().Select(Entry)]);

    public static Pose PoseOf(string json) =>
        Read<Pose>(
            json,
            root =>
            {
                Check(root, PoseKeys);
                return new([.. Required(root, "frames").EnumerateArray().Select(Frame)], Numbers(root, "margin"));
            }
        );

    /// <summary>
    /// The document is disposed on return, so the function must hand back finished values: a
    /// JsonElement or an unread lazy query would fail later. That is why the callers spread their
    /// queries into arrays.
    /// </summary>
    static T Read<T>(string json, Func<JsonElement, T> read)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return read(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // Covers broken JSON, a value of the wrong kind, such as "scale": "2", and a number
            // that does not convert. The errors of Check and Required are of this type already and
            // pass through as they are. The message names no file, since only the text is known
            // here.
            throw new InvalidDataException(error.Message, error);
        }
    }

    static ManifestEntry Entry(JsonElement line)
    {
        Check(line, EntryKeys);
        return new()
        {
            Name = Required(line, "name").GetString()!,
            Atlas = Text(line, "atlas"),
            From = Text(line, "from"),
            As = Text(line, "as"),
            Pose = Text(line, "pose"),
            Hide = line.TryGetProperty("hide", out var hide)
                ? [.. hide.EnumerateArray().Select(id => id.GetString()!)]
                : [],
            Swap = Texts(line, "swap"),
            Under = Layers(line, "under"),
            Over = Layers(line, "over"),
            Recolour = Texts(line, "recolour"),
            Crop = Numbers(line, "crop"),
            Mirror = line.TryGetProperty("mirror", out var mirror) && mirror.GetBoolean(),
            Scale = Number(line, "scale") ?? 1,
        };
    }

    /// <summary>A bare path stands for a layer with nothing but its "from".</summary>
    static Layer[] Layers(JsonElement line, string key) =>
        line.TryGetProperty(key, out var layers) ? [.. layers.EnumerateArray().Select(Layer)] : [];

    static Layer Layer(JsonElement layer)
    {
        // This must come before Check, which would throw on a string because it has no keys to
        // list.
        if (layer.ValueKind == JsonValueKind.String)
            return new() { From = layer.GetString()! };

        Check(layer, LayerKeys);
        return new()
        {
            From = Required(layer, "from").GetString()!,
            At = Numbers(layer, "at"),
            Scale = Number(layer, "scale") ?? 1,
            Turn = Number(layer, "turn") ?? 0,
            Recolour = Texts(layer, "recolour"),
        };
    }

    /// <summary>
    /// Maps the name of each moved part to its move. Values left out change nothing: offsets and
    /// turn are 0, and the two stretches are 1, so {"arm": {"turn": 15}} gives (0, 0, 15, 1, 1). If
    /// a part is named twice in a frame, the last one wins.
    /// </summary>
    static Dictionary<string, Pose.Move> Frame(JsonElement frame)
    {
        var moves = new Dictionary<string, Pose.Move>();
        foreach (var (id, move) in frame.EnumerateObject().Select(part => (part.Name, part.Value)))
        {
            Check(move, MoveKeys);
            moves[id] = new(
                Number(move, "x") ?? 0,
                Number(move, "y") ?? 0,
                Number(move, "turn") ?? 0,
                Number(move, "wide") ?? 1,
                Number(move, "tall") ?? 1
            );
        }
        return moves;
    }

    /// <summary>
    /// Also refuses anything that is not an object, since listing its keys then throws, which Read
    /// converts.
    /// </summary>
    static void Check(JsonElement item, string[] keys)
    {
        foreach (var key in item.EnumerateObject())
            if (!keys.Contains(key.Name))
                throw new InvalidDataException($"\"{key.Name}\" is none of {string.Join(", ", keys)}.");
    }

    static JsonElement Required(JsonElement item, string key) =>
        item.TryGetProperty(key, out var value) ? value : throw new InvalidDataException($"\"{key}\" is missing.");

    /// <summary>
    /// A key set to null counts as left out here, whereas Number and Numbers refuse a null.
    /// </summary>
    static string? Text(JsonElement item, string key) =>
        item.TryGetProperty(key, out var value) ? value.GetString() : null;

    static float? Number(JsonElement item, string key) =>
        item.TryGetProperty(key, out var value) ? value.GetSingle() : null;

    /// <summary>
    /// The count is not checked here. The users match on it: a crop takes effect only with four
    /// numbers, and a layer's place only with two.
    /// </summary>
    static float[]? Numbers(JsonElement item, string key) =>
        item.TryGetProperty(key, out var value)
            ? [.. value.EnumerateArray().Select(number => number.GetSingle())]
            : null;

    /// <summary>
    /// Gives an empty dictionary, not null, when the key is absent, so that users can loop over it
    /// unasked. A repeated name keeps its last value.
    /// </summary>
    static Dictionary<string, string> Texts(JsonElement item, string key)
    {
        var texts = new Dictionary<string, string>();
        if (item.TryGetProperty(key, out var value))
            foreach (var pair in value.EnumerateObject())
                texts[pair.Name] = pair.Value.GetString()!;
        return texts;
    }
}
