namespace com.framework.ui;

/// <summary>What one controller does to one object: a gear for each aspect that it sets.</summary>
public class ControllerItem
{
    private static readonly EControllerType[] GearOrder =
    [
        EControllerType.Visible, EControllerType.Position, EControllerType.Rotation, EControllerType.Scale,
        EControllerType.Text, EControllerType.Color, EControllerType.Icon, EControllerType.Controller,
    ];

    public Controller? controller { get; set; }
    public EControllerType controllerType { get; set; }

    /// <summary>Whether a change of position glides, on a target that has a <see cref="TweenLocalPosition"/>.</summary>
    public bool withAnim { get; set; }

    public List<GearItem> gearItems { get; } = [];

    /// <summary>Records the target's present look as the controller's current page.</summary>
    public virtual void SaveData()
    {
        if (controller is null)
            return;
        foreach (var gear in gearItems)
            gear.SaveData(controller.selectedPage);
    }

    public virtual void Apply()
    {
        if (controller is null)
            return;
        foreach (var gear in gearItems)
            gear.Apply(controller.selectedPage, withAnim);
    }

    public GearItem? GetGearItem(EControllerType checkType) => gearItems.Find(gear => gear.controllerType == checkType);

    public void ClearGearItem() => gearItems.Clear();

    public void AddGearItem(SceneObject target, EControllerType checkType) => gearItems.Add(new GearItem(target, checkType));

    /// <summary>Adds or removes the gear of one aspect, as <see cref="controllerType"/> asks.</summary>
    public void RefreshGear(SceneObject target, EControllerType checkType)
    {
        var gear = GetGearItem(checkType);
        var isWanted = (controllerType & checkType) != 0;
        if (isWanted && gear is null)
            AddGearItem(target, checkType);
        else if (!isWanted && gear is not null)
            gearItems.Remove(gear);
    }

    public void RefreshGears(SceneObject target)
    {
        foreach (var aspect in GearOrder)
            RefreshGear(target, aspect);
    }

    public Vector3 GetCurData() => Vector3.Zero;
}
