namespace Tenfold;

/// <summary>One of a shop's five places.</summary>
/// <param name="SoldMark">Shown once the item is taken. In the video shop it is a cover.</param>
public sealed record ShopSlot(Button Button, Picture Icon, Label Name, Label Count, Node SoldMark)
{
    public void Show(ShopItem item, bool sold)
    {
        Icon.Sprite = Load.Sprite(Paths.GoodsIcon(item.Good));
        Name.Text = WarehouseGoods.Names[item.Good];
        Count.Text = item.Label;
        SoldMark.Active = sold;
    }
}

/// <summary>A place in the gold or the soul-crystal shop.</summary>
/// <param name="Cell">The picture behind the icon.</param>
/// <param name="Plate">The plate behind the price.</param>
/// <param name="PalePlate">Lies over it while the price is dark red, which could not be read on the dark one.</param>
public sealed record PricedSlot(ShopSlot Slot, Picture Cell, Box Plate, Node PalePlate, Label Price)
{
    private static readonly Colour TooDear = new(200 / 255f, 0, 0), SoldOut = new(200 / 255f, 200 / 255f, 200 / 255f);

    /// <summary>A price cut to whole thousands or millions: 25, 125k, 1m.</summary>
    public static string PriceText(int price) => price switch
    {
        < 1000 => Numbers.Whole(price),
        < 1_000_000 => Numbers.Whole(price / 1000) + "k",
        _ => Numbers.Whole(price / 1_000_000) + "m",
    };

    public void Show(ShopItem item, bool sold, int price, bool affordable)
    {
        Slot.Show(item, sold);
        Slot.Button.Tint = Cell.Tint = Plate.Tint = sold ? SoldOut : Colour.White;
        Price.Text = sold ? "已售罄" : PriceText(price);
        PalePlate.Active = !sold && !affordable;
        Price.Colour = PalePlate.Active ? TooDear : Colour.White;
    }
}
