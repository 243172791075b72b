using com.framework.tree;

namespace OddsAndEnds.Nodes;

/// <summary>Opens the title screen.</summary>
[CreateNodeMenu("Screens/ShowLogin")]
public sealed class ShowLogin : ShowPanel<LoginPanel>;
