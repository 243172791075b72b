/*
 * Checks that tutorial rows lead on to existing rows and point at screens, paths and buttons known
 * to the layout step, which builds after the tables and so must have finished first.
 */
using OddsAndEnds.Screens;
using OddsAndEnds.Simulation;

namespace OddsAndEnds.ContentBuild;

// A step whose target does not exist leaves the player in front of an empty speech box.
internal sealed partial class TableRules
{
    private void CheckTutorial()
    {
        Each((TutorialConfigItem row) => row.nextId, (check, id) => check.MayName<TutorialConfigItem>(id));
        Each((TutorialConfigItem row) => row.triggerSystem, IsOneOf<ESystemType>);
        // Without a layout step there is nothing to compare with, so only the two checks above
        // apply.
        if (context.Step<LayoutStep>() is not { } layouts)
            return;

        Each((TutorialConfigItem row) => row.triggerUI,
            (check, screen) => check.Require(screen == "" || layouts.Has(screen), $"there is no layout '{screen}'"));
        Each((TutorialConfigItem row) => row.targetPath,
            (check, path) => check.Require(layouts.Has(path), $"no layout holds '{path}'"));
        Each((TutorialConfigItem row) => (row.targetButton, row.targetPath, row.operateType), (check, step) =>
        {
            string screen = step.targetPath.Split('/')[0];
            // Only the first and last names of a path count: "Shop/Left/Buy" is the button "Buy"
            // of "Shop", however deep it lies.
            bool IsTheButton(string path) => path.Split('/') is var names && names[0] == screen && names[^1] == step.targetButton;

            if (step.operateType == TutorialPanel.ClickStep)
                check.Require(layouts.Clickables.Any(IsTheButton), $"{screen} has no button '{step.targetButton}'");
            else
                check.Require(step.operateType == TutorialPanel.ReadStep, "the operateType must be 0 (read) or 1 (click)");
        });
    }
}
