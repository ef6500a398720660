namespace DongHanh.Harness;

static class Payload
{
    /// <summary>A test gives a body either as its exact text or as an object to be written as JSON.</summary>
    public static string? TextOf(object? body) => body is null or string ? (string?)body : Json.Write(body);
}
