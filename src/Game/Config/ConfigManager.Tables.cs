public sealed partial class ConfigManager
{
    /// <summary>
    /// Filled on the first read of Tables and then kept, so later walks see the same objects in the
    /// same order. A table added as a property below must also go into that list: loading,
    /// localisation and clearing all walk the list, not the properties.
    /// </summary>
    private IBaseConfig[]? _configs;

    /// <summary>
    /// Built without a path, a table derives one from its row class: ActorConfigItem is cut to
    /// "Actor", which gives buildres/config/actorconfig_zh_cs.bytes. The table object stays the
    /// same through loading and unloading; only its rows change.
    /// </summary>
    public ActorConfig actorConfig { get; } = new();
    public BuffConfig buffConfig { get; } = new();
    public CustomerConfig customerConfig { get; } = new();
    public CustomerTagConfig customerTagConfig { get; } = new();
    public DialogConfig dialogConfig { get; } = new();
    public EmployeeConfig employeeConfig { get; } = new();
    public EventConfig eventConfig { get; } = new();
    public FameConfig fameConfig { get; } = new();
    /// <summary>
    /// A data error in this file does not hold up the start-up: Parse counts it as loaded, as it
    /// does for resGroupConfig and resPathConfig.
    /// </summary>
    public FontConfig fontConfig { get; } = new();
    public GameModeConfig gameModeConfig { get; } = new();
    public GlobalConfig globalConfig { get; } = new();
    public GroupConfig groupConfig { get; } = new();
    public GroupRandomConfig groupRandomConfig { get; } = new();
    public LevelConfig levelConfig { get; } = new();
    public LocalizationConfig localizationConfig { get; } = new();
    public OrderConditionConfig orderConditionConfig { get; } = new();
    public OrderConfig orderConfig { get; } = new();
    public OrderDefineConfig orderDefineConfig { get; } = new();
    public PropConfig propConfig { get; } = new();
    public PropInfoConfig propInfoConfig { get; } = new();
    public PropTagConfig propTagConfig { get; } = new();
    public RandomNameConfig randomNameConfig { get; } = new();
    public ResGroupConfig resGroupConfig { get; } = new();
    /// <summary>
    /// Unlike its neighbours, this table names its own file, without the "_zh" part.
    /// </summary>
    public ResPathConfig resPathConfig { get; } = new();
    public SkillConfig skillConfig { get; } = new();
    public TalentConfig talentConfig { get; } = new();
    public TutorialConfig tutorialConfig { get; } = new();

    /// <summary>Every table, in loading order. Each is empty until its file has been read.</summary>
    public IReadOnlyList<IBaseConfig> Tables => _configs ??=
    [
        actorConfig,
        buffConfig,
        customerConfig,
        customerTagConfig,
        dialogConfig,
        employeeConfig,
        eventConfig,
        fameConfig,
        fontConfig,
        gameModeConfig,
        globalConfig,
        groupConfig,
        groupRandomConfig,
        levelConfig,
        localizationConfig,
        orderConditionConfig,
        orderConfig,
        orderDefineConfig,
        propConfig,
        propInfoConfig,
        propTagConfig,
        randomNameConfig,
        resGroupConfig,
        resPathConfig,
        skillConfig,
        talentConfig,
        tutorialConfig,
    ];
}
