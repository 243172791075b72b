using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Hides the title screen.</summary>
[CreateNodeMenu("Screens/HideLogin")]
public sealed class HideLogin : HidePanel<LoginPanel>;
