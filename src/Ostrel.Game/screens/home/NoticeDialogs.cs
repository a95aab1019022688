namespace Ostrel.Screens;

// Dialogs that are all layout. No screen opens them.

public sealed class HavingFunDialogData : UIPanelData;

/// <summary>Thanks the player for playing.</summary>
public sealed class HavingFunDialog : UIPanel<HavingFunDialogData>;

public sealed class HomeEmailDialogData : UIPanelData;

/// <summary>The mailbox, which is always empty.</summary>
public sealed class HomeEmailDialog : UIPanel<HomeEmailDialogData>;

public sealed class HomeEnergyPurchaseDialogData : UIPanelData;

/// <summary>Tells where more energy comes from.</summary>
public sealed class HomeEnergyPurchaseDialog : UIPanel<HomeEnergyPurchaseDialogData>;

public sealed class MainMissionDialogData : UIPanelData;

/// <summary>Tells what the quests ask for.</summary>
public sealed class MainMissionDialog : UIPanel<MainMissionDialogData>;
