namespace Ambrel.Server;

/// <summary>What a row of the developer panel sets.</summary>
public enum SET_TEST_DATA
{
    TEST_DAY = 1,
    TEST_PLAY = 2,
    TEST_ADS = 3,
    TEST_PUNCHIN = 4,
    TEST_CUSTS = 5,
    TEST_GFS = 6,
    TEST_NEWER_SENEN = 7,
    TEST_DEBUG = 9,
    TEST_GOLD = 10,
    TEST_CASH = 11,
}
