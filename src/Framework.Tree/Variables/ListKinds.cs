/*
 * Closes ListVar over one element type per class, giving SharedList the concrete class it needs
 * for its V, with a parameterless constructor that starts the variable on an empty list.
 */
namespace com.framework.tree;

// The list variable of each kind.

public sealed class BoolListVar : ListVar<bool>;

public sealed class IntListVar : ListVar<int>;

public sealed class LongListVar : ListVar<long>;

public sealed class FloatListVar : ListVar<float>;

public sealed class DoubleListVar : ListVar<double>;

public sealed class StringListVar : ListVar<string>;

public sealed class ColorListVar : ListVar<Color>;

public sealed class Vector2ListVar : ListVar<Vector2>;

public sealed class Vector3ListVar : ListVar<Vector3>;

public sealed class QuaternionListVar : ListVar<Quaternion>;

public sealed class RectListVar : ListVar<Rect>;

public sealed class AnimationCurveListVar : ListVar<AnimationCurve>;

public sealed class BehaviourListVar : ListVar<Behaviour>;

public sealed class GameObjectListVar : ListVar<SceneObject>;

public sealed class MaterialListVar : ListVar<Material>;

public sealed class ObjectListVar : ListVar<object>;

/// <summary>
/// Has the same element type as GameObjectListVar, so only the class tells the two apart.
/// </summary>
public sealed class TransformListVar : ListVar<SceneObject>;
