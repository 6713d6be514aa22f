using CornerCup.Desktop.Hosting;

namespace CornerCup.Tools;

/// <summary>The checkout that the tools were built in.</summary>
public static class SourceTree
{
    public static string Root => RootAbove(AppContext.BaseDirectory);

    /// <summary>The committed assets, rather than the copy beside the program.</summary>
    public static string Assets => Path.Combine(Root, "assets");

    private static string RootAbove(string? folder) => folder switch
    {
        null => throw new HostException("This tool must be run from a checkout of Corner Cup."),
        _ when File.Exists(Path.Combine(folder, "CornerCup.slnx")) => folder,
        _ => RootAbove(Path.GetDirectoryName(folder)),
    };
}
