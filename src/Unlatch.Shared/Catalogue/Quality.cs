namespace Unlatch.Shared.Catalogue;

/// <summary>The wear of a skin, worst first.</summary>
public enum Quality
{
    BattleScared = 0,
    WellWorn = 1,
    FieldTested = 2,
    MinimalWear = 3,
    FactoryNew = 4,
}
