namespace Unlatch.Game.Theme;

/// <summary>A row of equal choices on one track, of which one is raised.</summary>
public sealed class Tabs : Box
{
    private readonly Row row = new(Space.Tiny);

    public Tabs()
        : base(Look.Panel)
    {
        Insert(0, row.Inset(Space.Tiny));
        this.Tall(Space.Control);
    }

    public override void Add(Node child) => row.Add(child.Flex());

    public void Select(int index)
    {
        foreach (var (position, tab) in row.OfType<Tab>().Index())
        {
            tab.Selected = position == index;
        }
    }
}
