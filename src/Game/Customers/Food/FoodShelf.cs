using SkiaSharp;

namespace TovikCafe.Customers;

/// <summary>The place of one food in the fridge or the freezer, showing as many as are in stock.</summary>
sealed class FoodShelf : Button
{
    readonly Image[] items;

    public FoodShelf(FoodId food, Box place)
    {
        Food = food;
        var (side, pitch) = food.IsDrink() ? (168, new Vector2(98, 0)) : (148, new Vector2(58, -24));
        var middle = food.IsDrink() ? new Vector2(0, (side - place.Size.Y) / 2) : Vector2.Zero;
        items = [.. Enumerable.Range(-1, FoodStock.Shelf).Select(offset => new Image(food.Item().Sprite).Sized(side).At(middle + offset * pitch))];
        this.Named(food.Item().Name).Filling(place).With(items);
    }

    public FoodId Food { get; }

    public bool IsBare => !items[0].Visible;

    public void Show(FoodStock stock)
    {
        foreach (var (index, item) in items.Index())
            item.Visible = index < stock[Food];
    }
}

static class PicturePlaces
{
    /// <summary>A place on a picture's grid, in the units of a node that shows the picture at its own size.</summary>
    public static Box On(this SKRect place, SKSize picture) =>
        Box.Around(new Vector2(place.MidX - picture.Width / 2, picture.Height / 2 - place.MidY), new Vector2(place.Width, place.Height));

    public static Image FullSize(string path, SKSize size) => new Image(path).Sized(size.Width, size.Height);
}
