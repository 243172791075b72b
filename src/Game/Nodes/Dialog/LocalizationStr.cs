using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>A text of a tree.</summary>
public class LocalizationStr
{
    public int localizationId;

    /// <summary>The author's name for the text. Play does not use it.</summary>
    public string content = "";

    public string GetStr() => LocalizationMgr.Instance.GetAIStr(localizationId);
}

public sealed class LocalizationStrVar : CustomVariable<LocalizationStr?>;

public sealed class LocalizationStrListVar : ListVar<LocalizationStr>;

public sealed class SharedLocalizationStr : SharedVariable<LocalizationStr?, LocalizationStrVar>;

public sealed class SharedLocalizationStrList : SharedList<LocalizationStr, LocalizationStrListVar>;
