namespace com.framework.tree;

/// <summary>A curve, as far as trees know it: something to hold and pass on.</summary>
public class AnimationCurve : Resource;

/// <summary>A material, as far as trees know it: something to hold and pass on.</summary>
public class Material : Resource;
