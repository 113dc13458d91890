/*
 * Keys that each pick one row of the product table.
 */
namespace Game.Managers;

public enum E_ITEMIAPType
{
    item1,
    item2,
    item3,
    item4,
    item5,
    item6,
}
