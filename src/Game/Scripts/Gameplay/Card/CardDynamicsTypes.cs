// The motion style a moving card hands its animation controller as "Dynamics Type"; Blank is none.
namespace TalvenorEngine;

public enum CardDynamicsTypes
{
    Blank = 0,
    Type1 = 1,
    Type2 = 2,
    Type3 = 3,
    Type4 = 4,
    Type5 = 5,
    Type6 = 6,
    EnumCount = 7,
}
