using System.Collections;

namespace OddsAndEnds.Screens;

/// <summary>The characters of a scene: the player on one side, one of the others opposite, and the speaker in the light.</summary>
internal sealed class DialogStage(UI_DialogPanel view)
{
    private const int NobodyPos = -2;

    private Routine? _loading;

    private static DialogData Scene => DialogData.Instance;

    /// <summary>Loads every actor's model. <paramref name="onReady"/> follows also when some could not be loaded.</summary>
    public void Load(Action onReady)
    {
        StopLoading();
        _loading = MonoHelper.Instance.StartCustomCoroutine(LoadActors(onReady));
    }

    public void StopLoading() => _loading?.Stop();

    public void BringForward(DialogActor speaker)
    {
        if (speaker.pos >= 0)
            ShowRole(speaker.config.id);
        Layer(speaker.pos);
    }

    private static void ShowRole(int actorId)
    {
        if (actorId > 0)
            GameData.Instance.UnlockIllustrationActor(actorId);
        foreach (var actor in Scene.allActor.Values)
            actor.model?.SetActive(actor.config.id == actorId);
    }

    private IEnumerator LoadActors(Action onReady)
    {
        Layer(NobodyPos);
        var actors = Scene.allActor.Values.Prepend(Scene.mainActor).OfType<DialogActor>().ToList();
        int pending = actors.Count;
        foreach (var actor in actors)
        {
            actor.LoadModel(() =>
            {
                Place(actor);
                pending--;
            });
        }

        while (pending > 0)
            yield return null;

        Scene.mainActor?.model?.SetActive(true);
        ShowRole(Scene.curShowActorId);
        onReady();
    }

    private void Place(DialogActor actor)
    {
        if (actor.model is not { } model)
        {
            CLogger.Log(ELoggerLevel.Error, "Load DialogModel Fail:{0}", actor.config.id);
            return;
        }

        model.SetParent(actor.pos switch
        {
            < DialogActor.PlayerPos => view.trans_darkMask,
            DialogActor.PlayerPos => view.trans_player,
            _ => view.trans_role1,
        });
        model.Reset();
        model.SetActive(false);
    }

    /// <summary>Puts the side that speaks in front of the dark mask, and the other behind it.</summary>
    private void Layer(int pos)
    {
        view.trans_role1.SiblingIndex = pos < 0 ? 0 : 3;
        view.trans_player.SiblingIndex = pos == DialogActor.PlayerPos ? 3 : 0;
        view.trans_darkMask.SiblingIndex = pos < DialogActor.PlayerPos ? 3 : 2;
    }
}
