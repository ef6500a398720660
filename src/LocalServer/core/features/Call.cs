/*
 * Turns the values of one request or event into a handler's arguments. Handler calls Bind for each
 * parameter: what the server itself supplies is matched by type first, then the client's named
 * values are looked up as characters, item kinds or rows, or read as plain values. A required
 * value that is missing or unknown is refused before the handler runs.
 */
using System.Reflection;

namespace DongHanh.LocalServer;

/// <summary>One request or event: who sent it, with what, and how that fills a handler's parameters.</summary>
sealed record Call(World World, Arguments Arguments, Login? Login, Connection? Connection = null)
{
    public Account Account => World.Table<Account>().Find(Login?.AccountId ?? 0) ?? throw Refusal(Logins.Expired, 401);

    Character Me => World.Characters.Find(Login?.PlayerId) ?? throw Refusal("Bạn chưa tạo nhân vật.");

    public object? Bind(ParameterInfo parameter)
    {
        var (type, name) = (parameter.ParameterType, parameter.Name!);
        if (type == typeof(World))
            return World;
        if (type == typeof(Connection))
            return Connection;
        if (type == typeof(Account))
            return Account;
        // Only the exact name "me" means the caller; a Character parameter of another name is
        // looked up from the client's value.
        if (type == typeof(Character) && name == "me")
            return Me;
        if (type == typeof(Player))
            return Me.Player ?? throw Refusal("Bạn chưa vào bản đồ.");

        // Has is also false for a JSON null, so a null takes the default just as a missing value
        // does.
        if (!Arguments.Has(name))
            return Absent(parameter);

        if (type == typeof(Character))
            return World.Characters.Find(Arguments.Text(name)) ?? throw Refusal("Không tìm thấy người chơi.", 404);
        if (type == typeof(ItemKind))
            return ItemKind.Find(Id(name)) ?? throw Refusal("Không tìm thấy vật phẩm.", 404);
        if (type.IsSubclassOf(typeof(Row)))
            return FindRow(type, Id(name));
        return Arguments.Read(name, type);
    }

    static object? Absent(ParameterInfo parameter)
    {
        if (parameter.HasDefaultValue)
            return parameter.DefaultValue;
        // Reads the nullable annotation of reference types too, so a "string?" may be absent while
        // a "string" may not.
        if (new NullabilityInfoContext().Create(parameter).WriteState == NullabilityState.Nullable)
            return null;
        throw Refusal($"Thiếu thông tin: {parameter.Name}.");
    }

    int Id(string name) => (int)Arguments.Read(name, typeof(int));

    // A public route has no caller, and shows anybody's rows.
    Row FindRow(Type type, int id) =>
        Row.Find(World, type, id) is { } row
        && (Login is null || row is not OwnedRow owned || owned.OwnerId == Login.PlayerId && !owned.IsOnOffer)
            ? row
            : throw Refusal("Không tìm thấy thứ bạn chọn.", 404);
}
