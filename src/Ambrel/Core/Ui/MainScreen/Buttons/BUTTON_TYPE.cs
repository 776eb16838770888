namespace Ambrel.Core;

/// <summary>The kind of a feature button on the main screen.</summary>
public enum BUTTON_TYPE
{
    EMPTY = 0,
    TASK = 1,
    PUNCHIN = 2,
    UPGRADE = 3,
    INCOME = 4,
    INVITE = 5,
    ACTIVE = 6,
    NEWER_SEVEN = 7,
    NEWER_TEN = 8,
    GUIDE = 9,
    MUSIC = 10,
    ACTIVE_EXT1 = 11,
    ACTIVE_EXT2 = 12,
}
