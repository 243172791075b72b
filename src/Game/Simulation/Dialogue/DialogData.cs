namespace OddsAndEnds.Simulation;

/// <summary>The state of the dialogue screen, written by a scene's tree nodes and shown by the screen.</summary>
public sealed class DialogData : Singleton<DialogData>
{
    private const int Nobody = -1;

    /// <summary>The player's character, from the first run on.</summary>
    public DialogActor? mainActor { get; set; }

    /// <summary>The scene's other characters by actor id.</summary>
    public OrderedDictionary<int, DialogActor> allActor { get; } = [];

    /// <summary>Who speaks the page; 0 or less is the player.</summary>
    public int curDialogActorId { get; private set; } = Nobody;

    /// <summary>Who is on stage; -1 for nobody.</summary>
    public int curShowActorId { get; set; } = Nobody;

    public string content { get; private set; } = "";

    public List<string> options { get; } = [];

    /// <summary>Goes on with the scene, given the chosen option's index (0 on a page without choices).</summary>
    public Action<int>? onOption { get; private set; }

    /// <summary>Skip to the last page.</summary>
    public bool autoRun { get; set; }

    /// <summary>Starts afresh with one actor on stage, or with nobody for an id of 0 or less.</summary>
    public void InitDialog(int id)
    {
        ClearData();
        if (id <= 0)
            return;
        curShowActorId = id;
        allActor[id] = new DialogActor(id, 0);
    }

    public void ClearData()
    {
        foreach (var actor in allActor.Values)
            actor.ReleaseLoader();
        mainActor?.ReleaseLoader();
        allActor.Clear();
        curShowActorId = Nobody;
        SetDialogData(Nobody, "", null, null);
    }

    public void SetDialogData(int showNpcId, string dialogContent, IEnumerable<string>? optionInfo, Action<int>? onOptioned)
    {
        curDialogActorId = showNpcId;
        content = dialogContent;
        options.Clear();
        options.AddRange(optionInfo ?? []);
        onOption = onOptioned;
    }

    public DialogActor? GetActorData(int id) => id <= 0 ? mainActor : allActor.GetValueOrDefault(id);

    /// <summary>Adds characters to the scene; the first takes the stage when it is empty.</summary>
    public void AddActors(IReadOnlyList<int>? ids)
    {
        if (ids is null or [])
            return;

        int firstPos = allActor.Count;
        for (int i = 0; i < ids.Count; i++)
        {
            if (!allActor.ContainsKey(ids[i]))
                allActor.Add(ids[i], new DialogActor(ids[i], firstPos + i));
        }
        if (curShowActorId < 0)
            curShowActorId = ids[0];
    }

    /// <summary>Drops the scene of a run that is being left.</summary>
    internal void OnGameOver()
    {
        ClearData();
        autoRun = false;

        // A scene that still waits for its stage must not be woken by the first scene of the next run.
        EventCenter.Instance.RemoveListenerByType(EventKey.OnDialogPanelLoaded);
    }
}
