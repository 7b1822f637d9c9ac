namespace LastLift.Meta;

/// <summary>The store's crosshairs. The numbers are part of the saved game.</summary>
public enum CrosshairType
{
    Standart = 100,
    Cross = 101,
    Triangle = 102,
    Heart = 103,
    Lines = 104,
    Usual = 105,
    Atom = 106,
    Circle = 107,
    Cross45 = 108,
    Veider = 109,
    TinselQueenCross = 110,
}
