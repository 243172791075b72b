namespace OddsAndEnds.Screens;

/// <summary>What role creation is opened with: the slot that the new run will take, and the owner's name.</summary>
public readonly record struct CreateStorageData(int index, string name = OwnerName.Default);
