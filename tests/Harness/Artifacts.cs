namespace DongHanh.Harness;

/// <summary>The folder "artifacts" beside the solution, where tests leave what is worth looking at.</summary>
public static class Artifacts
{
    public static readonly string Root = Path.Join(SolutionFolder(new(AppContext.BaseDirectory)), "artifacts");

    public static string Screen(string name) => Path.Join(Root, "screens", $"{name}.png");

    static string SolutionFolder(DirectoryInfo folder) =>
        folder.Parent is null || folder.EnumerateFiles("*.slnx").Any()
            ? folder.FullName
            : SolutionFolder(folder.Parent);
}
