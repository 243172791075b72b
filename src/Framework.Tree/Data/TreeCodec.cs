namespace com.framework.tree;

/// <summary>
/// The stored form of trees and variable sets: the declarations, then for a tree its nodes from the root down. Each is the
/// name of its class followed by its <see cref="StoredFields"/>. A sub-tree is stored inside the node that runs it.
/// </summary>
public static class TreeCodec
{
    public const string TreeKind = "tree";
    public const string VariablesKind = "variables";

    /// <summary>Lets bundles decode trees and variable sets. Call it before taking the first one out.</summary>
    public static void Register()
    {
        ResourceKinds.Register(TreeKind, payload => new TreeReader(payload).ReadTree());
        ResourceKinds.Register(VariablesKind, payload => new TreeReader(payload).ReadVariables<VarData>());
    }

    public static BundleEntry ToEntry(VarData data)
    {
        using var stream = new MemoryStream();
        using var writer = new TreeWriter(stream);
        writer.WriteSet(data);
        return new BundleEntry(data.Name, data is AIData ? TreeKind : VariablesKind, stream.ToArray());
    }
}
