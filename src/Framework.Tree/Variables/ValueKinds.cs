/*
 * Gives each kind of value a concrete variable class, which SharedVariable needs for its V and
 * creates through the parameterless constructor. Each implicit conversion wraps a plain value in a
 * new variable, so assigning one to a field replaces the variable object there and does not write
 * into the old one. ObjectVar alone narrows what it takes, through Accept.
 */
namespace com.framework.tree;

// The variable of each kind. The conversions let a node give a parameter its default: IntVar count = 1.

public sealed class BoolVar : CustomVariable<bool>
{
    public static implicit operator BoolVar(bool value) => new() { value = value };
}

public sealed class IntVar : CustomVariable<int>
{
    public static implicit operator IntVar(int value) => new() { value = value };
}

public sealed class LongVar : CustomVariable<long>
{
    /// <summary>
    /// C# widens an int first, so LongVar count = 1 compiles and holds 1L. Lookups stay exact:
    /// GlobalVar.GetVarValue&lt;int&gt; finds no CustomVariable&lt;int&gt; there and returns 0.
    /// </summary>
    public static implicit operator LongVar(long value) => new() { value = value };
}

public sealed class FloatVar : CustomVariable<float>
{
    public static implicit operator FloatVar(float value) => new() { value = value };
}

public sealed class DoubleVar : CustomVariable<double>
{
    public static implicit operator DoubleVar(double value) => new() { value = value };
}

public sealed class StringVar : CustomVariable<string?>
{
    /// <summary>
    /// A string that is null at run time becomes a variable holding null, but the literal null
    /// converts straight to a null StringVar reference.
    /// </summary>
    public static implicit operator StringVar(string? value) => new() { value = value };
}

public sealed class ColorVar : CustomVariable<Color>
{
    public static implicit operator ColorVar(Color value) => new() { value = value };
}

public sealed class Vector2Var : CustomVariable<Vector2>
{
    public static implicit operator Vector2Var(Vector2 value) => new() { value = value };
}

public sealed class Vector3Var : CustomVariable<Vector3>
{
    public static implicit operator Vector3Var(Vector3 value) => new() { value = value };
}

public sealed class QuaternionVar : CustomVariable<Quaternion>
{
    public static implicit operator QuaternionVar(Quaternion value) => new() { value = value };
}

public sealed class RectVar : CustomVariable<Rect>
{
    public static implicit operator RectVar(Rect value) => new() { value = value };
}

public sealed class AnimationCurveVar : CustomVariable<AnimationCurve?>
{
    public static implicit operator AnimationCurveVar(AnimationCurve? value) => new() { value = value };
}

public sealed class BehaviourVar : CustomVariable<Behaviour?>
{
    public static implicit operator BehaviourVar(Behaviour? value) => new() { value = value };
}

public sealed class GameObjectVar : CustomVariable<SceneObject?>
{
    public static implicit operator GameObjectVar(SceneObject? value) => new() { value = value };
}

public sealed class MaterialVar : CustomVariable<Material?>
{
    public static implicit operator MaterialVar(Material? value) => new() { value = value };
}

/// <summary>Holds any engine object. They have no common base, so the check is made by hand.</summary>
public sealed class ObjectVar : CustomVariable<object?>
{
    /// <summary>
    /// C# allows no user-defined conversion from object, so each base type that Accept lets through
    /// has one of its own.
    /// </summary>
    public static implicit operator ObjectVar(Resource? value) => new() { value = value };

    public static implicit operator ObjectVar(SceneObject? value) => new() { value = value };

    public static implicit operator ObjectVar(Behaviour? value) => new() { value = value };

    /// <summary>
    /// Null passes and an accepted object is returned as it is; a string throws with the message
    /// "String is not an engine object."
    /// </summary>
    protected override object? Accept(object? newValue) => newValue is null or Resource or SceneObject or Behaviour
        ? newValue
        : throw new InvalidCastException($"{newValue.GetType().Name} is not an engine object.");
}

public sealed class TransformVar : CustomVariable<SceneObject?>
{
    /// <summary>
    /// Holds the same type as GameObjectVar, so GetVarValue&lt;SceneObject&gt; reads either.
    /// </summary>
    public static implicit operator TransformVar(SceneObject? value) => new() { value = value };
}
