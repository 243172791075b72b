/*
 * Pairs each value type with the variable class that holds it, as type arguments to SharedVariable
 * or SharedList; the classes have no bodies, so their behaviour comes from those two bases. Each
 * kind takes two neighbouring priorities, the even one for the single value and the odd one for
 * its list. The numbers run from 0 to 33 without a gap or a repeat, so a further kind would
 * continue at 34 and 35.
 */
namespace com.framework.tree;

// The declarations of each kind: of one value, and of a list.

[VariablePriority(0)]
public sealed class SharedBool : SharedVariable<bool, BoolVar>;

[VariablePriority(1)]
public sealed class SharedBoolList : SharedList<bool, BoolListVar>;

[VariablePriority(2)]
public sealed class SharedInt : SharedVariable<int, IntVar>;

[VariablePriority(3)]
public sealed class SharedIntList : SharedList<int, IntListVar>;

/// <summary>
/// Separate from SharedInt because the base Accept unboxes without converting: a boxed int does not
/// pass as a long, nor a long as an int.
/// </summary>
[VariablePriority(4)]
public sealed class SharedLong : SharedVariable<long, LongVar>;

[VariablePriority(5)]
public sealed class SharedLongList : SharedList<long, LongListVar>;

[VariablePriority(6)]
public sealed class SharedFloat : SharedVariable<float, FloatVar>;

[VariablePriority(7)]
public sealed class SharedFloatList : SharedList<float, FloatListVar>;

[VariablePriority(8)]
public sealed class SharedDouble : SharedVariable<double, DoubleVar>;

[VariablePriority(9)]
public sealed class SharedDoubleList : SharedList<double, DoubleListVar>;

/// <summary>
/// The single text may be null, while the elements of the list are declared non-null. The later
/// kinds marked nullable follow the same split.
/// </summary>
[VariablePriority(10)]
public sealed class SharedString : SharedVariable<string?, StringVar>;

[VariablePriority(11)]
public sealed class SharedStringList : SharedList<string, StringListVar>;

[VariablePriority(12)]
public sealed class SharedColor : SharedVariable<Color, ColorVar>;

[VariablePriority(13)]
public sealed class SharedColorList : SharedList<Color, ColorListVar>;

[VariablePriority(14)]
public sealed class SharedVector2 : SharedVariable<Vector2, Vector2Var>;

[VariablePriority(15)]
public sealed class SharedVector2List : SharedList<Vector2, Vector2ListVar>;

[VariablePriority(16)]
public sealed class SharedVector3 : SharedVariable<Vector3, Vector3Var>;

[VariablePriority(17)]
public sealed class SharedVector3List : SharedList<Vector3, Vector3ListVar>;

[VariablePriority(18)]
public sealed class SharedQuaternion : SharedVariable<Quaternion, QuaternionVar>;

[VariablePriority(19)]
public sealed class SharedQuaternionList : SharedList<Quaternion, QuaternionListVar>;

[VariablePriority(20)]
public sealed class SharedRect : SharedVariable<Rect, RectVar>;

[VariablePriority(21)]
public sealed class SharedRectList : SharedList<Rect, RectListVar>;

[VariablePriority(22)]
public sealed class SharedAnimationCurve : SharedVariable<AnimationCurve?, AnimationCurveVar>;

[VariablePriority(23)]
public sealed class SharedAnimationCurveList : SharedList<AnimationCurve, AnimationCurveListVar>;

[VariablePriority(24)]
public sealed class SharedBehaviour : SharedVariable<Behaviour?, BehaviourVar>;

[VariablePriority(25)]
public sealed class SharedBehaviourList : SharedList<Behaviour, BehaviourListVar>;

[VariablePriority(26)]
public sealed class SharedGameObject : SharedVariable<SceneObject?, GameObjectVar>;

[VariablePriority(27)]
public sealed class SharedGameObjectList : SharedList<SceneObject, GameObjectListVar>;

[VariablePriority(28)]
public sealed class SharedMaterial : SharedVariable<Material?, MaterialVar>;

[VariablePriority(29)]
public sealed class SharedMaterialList : SharedList<Material, MaterialListVar>;

/// <summary>
/// A cast to object succeeds for any value, so the cast in the base Accept rejects nothing for this
/// value type.
/// </summary>
[VariablePriority(30)]
public sealed class SharedObject : SharedVariable<object?, ObjectVar>;

[VariablePriority(31)]
public sealed class SharedObjectList : SharedList<object, ObjectListVar>;

/// <summary>
/// Has the same value type as SharedGameObject; the variable class and the priority tell the two
/// kinds apart.
/// </summary>
[VariablePriority(32)]
public sealed class SharedTransform : SharedVariable<SceneObject?, TransformVar>;

[VariablePriority(33)]
public sealed class SharedTransformList : SharedList<SceneObject, TransformListVar>;
