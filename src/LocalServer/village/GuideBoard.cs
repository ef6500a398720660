/*
 * Serves the guide picture to anybody, reading it whole from the assembly's embedded resource at
 * each request.
 */
namespace DongHanh.LocalServer;

sealed class GuideBoard
{
    [Get("/guide.png", Public = true)]
    static Reply Picture()
    {
        using var file = typeof(GuideBoard).Assembly.GetManifestResourceStream("guide.png")!;
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return new(bytes, "image/png");
    }
}
