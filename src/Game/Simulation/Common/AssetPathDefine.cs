/*
 * Builds resource paths by putting a bare asset name into a template that supplies folder and
 * extension: GetUIPath with "GamePanel" gives buildres/ugui/GamePanel.prefab. The templates share
 * one root, so changing it moves them all.
 */
namespace OddsAndEnds.Simulation;

/// <summary>The resource paths under which the game's assets are found.</summary>
public static class AssetPathDefine
{
    public const string DefaultPath = "buildres/";
    public const string TexturePath = DefaultPath + "textures/{0}.png";
    public const string NPCModelPath = DefaultPath + "prefab/{0}.prefab";
    /// <summary>
    /// Takes no name: the trees load as one bundle, and GameManager looks them up in it.
    /// </summary>
    public const string AIPath = DefaultPath + "ai";
    public const string UIPath = DefaultPath + "ugui/{0}.prefab";
    public const string AtlasPath = DefaultPath + "atlas/{0}.spriteatlasv2";

    public static string GetTexturePath(string headAssetName) => StringHelper.Format(TexturePath, headAssetName);

    public static string GetModelPath(string modelAssetName) => StringHelper.Format(NPCModelPath, modelAssetName);

    public static string GetAIPath() => AIPath;

    public static string GetUIPath(string uiPrefabName) => StringHelper.Format(UIPath, uiPrefabName);

    public static string GetAtlasPath(string atlasAssetName) => StringHelper.Format(AtlasPath, atlasAssetName);
}
