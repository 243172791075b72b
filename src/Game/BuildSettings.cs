using System.Reflection;

namespace OddsAndEnds;

/// <summary>Values chosen when the game is built, as in <c>dotnet publish -p:SaveKey=...</c>; see BuildSettings.props.</summary>
public static class BuildSettings
{
    /// <summary>The 22 letters and digits that scramble the saves. A save cannot be read under another key.</summary>
    public static string SaveKey { get; } = Read("SaveKey");

    /// <summary>The address of the licence agreement; empty for the page that ships with the game.</summary>
    public static string licenceAgreementUrl { get; } = Read("LicenceAgreementUrl");

    public static string clientId { get; } = Read("ClientId");

    public static string clientToken { get; } = Read("ClientToken");

    public static string Version { get; } = typeof(BuildSettings).Assembly.GetName().Version!.ToString(3);

    private static string Read(string key) =>
        typeof(BuildSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(setting => setting.Key == key)?.Value ?? "";
}
