namespace Qorvel.Core;

/// <summary>The kinds of vibration that the game asks for.</summary>
public enum HapticFeedbackType
{
    SelectionChange = 0,
    ImpactLight = 1,
    ImpactMedium = 2,
    ImpactHeavy = 3,
    Success = 4,
    Warning = 5,
    Failure = 6,
    None = 7,
}

/// <summary>The vibration patterns of the phone, by the numbers its plug-in takes.</summary>
public enum HapticFeedbackConstant
{
    LONG_PRESS = 0,
    VIRTUAL_KEY = 1,
    KEYBOARD_TAP = 3,
    KEYBOARD_PRESS = 3,
    CLOCK_TICK = 4,
    CALENDAR_DATE = 5,
    CONTEXT_CLICK = 6,
    KEYBOARD_RELEASE = 7,
    VIRTUAL_KEY_RELEASE = 8,
    TEXT_HANDLE_MOVE = 9,
    ENTRY_BUMP = 10,
    DRAG_CROSSING = 11,
    GESTURE_START = 12,
    GESTURE_END = 13,
    EDGE_SQUEEZE = 14,
    EDGE_RELEASE = 15,
    CONFIRM = 16,
    REJECT = 17,
    NONE = 18,
}
