namespace Plinkaroo.Core;

/// <summary>A level was entered from the menu; not sent for next or replay.</summary>
public sealed class EnterLevelEvent : Event<EnterLevelEventParam>;

/// <summary>A level is being left for the menu; its page still exists.</summary>
public sealed class ExitLevelEvent : Event<ExitLevelEventParam>;

/// <summary>A level was won; the pass count and the save file have not changed yet.</summary>
public sealed class PassLevelEvent : Event<PassLevelEventParam>;

public readonly record struct EnterLevelEventParam(int enterLevel_id);

public readonly record struct ExitLevelEventParam(int exitLevel_id);

public readonly record struct PassLevelEventParam(bool isFirstPass, int passLevel_id);
