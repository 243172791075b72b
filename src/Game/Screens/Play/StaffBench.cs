/*
 * Keeps each place's button, figure and empty sign in line with whether its employee is at work
 * and whether the desk may be operated. Refresh can be called repeatedly, and Clear makes the next
 * one load the figures afresh.
 */
namespace OddsAndEnds.Screens;

/// <summary>The four places at the workbench. Each shows its employee while he is at work, and leads to his profile.</summary>
internal sealed class StaffBench
{
    private readonly (int Id, Button Button, SceneObject EmptyPlace)[] _places;

    public StaffBench(UI_GamePanel view)
    {
        _places =
        [
            (1001, view.btn_employee_1001, view.trans_hide_1001),
            (1002, view.btn_employee_1002, view.trans_hide_1002),
            (1003, view.btn_employee_1003, view.trans_hide_1003),
            (1004, view.btn_employee_1004, view.trans_hide_1004),
        ];
        foreach (var (id, button, _) in _places)
            button.OnClick += () => UIManager.Instance.Push<EmployeePanel>(id);
    }

    public void Refresh(bool canOperate)
    {
        var staff = EmployeeData.Instance;
        foreach (var (id, button, emptyPlace) in _places)
        {
            var isAtWork = staff.CheckEmployeeIsUp(id);
            // An inactive button means that the employee has just come to this place, so his model
            // is loaded only then. The test must stay ahead of the SetActive below, which ends
            // that state.
            if (isAtWork && !button.Owner.ActiveSelf)
                FigureOf(button).LoadModel(staff.GetEmployee(id)!.actorConfig.model);
            FigureOf(button).Get<Animator>()!.SetTrigger(canOperate ? "stand" : "sit");
            button.Interactable = canOperate;
            button.SetActive(isAtWork);
            // An empty place is offered only while the player may operate the desk.
            emptyPlace.SetActive(canOperate && !isAtWork);
        }
    }

    public void Clear()
    {
        foreach (var (_, button, _) in _places)
        {
            FigureOf(button).ClearModel();
            button.SetActive(false);
        }
    }

    private static SceneObject FigureOf(Button button) => button.Owner.Children[0];
}
