/*
 * Fixes each location's number, which is also its index in ScreenManager.screen_set, so that list
 * must keep this order. GameManager.LocationMove asks Neighbour where an arrow leads and swaps
 * screens only when it gets a number.
 */
namespace LanternFair.Game;

/// <summary>The numbers of the twelve location screens, and where the arrows lead from each.</summary>
public static class Location
{
    public const int Gate = 0;
    public const int Plaza = 1;
    public const int Carousel = 2;
    public const int Theatre = 3;
    public const int FoodCourt = 4;
    public const int Square = 5;
    public const int HauntedHouse = 6;
    public const int Coaster = 7;
    public const int Midway = 8;
    public const int Dock = 9;
    public const int River = 10;
    public const int Wheel = 11;

    /// <summary>
    /// Null means no arrow leads that way: "center" from River gives Dock, but "center" from Dock
    /// gives null, and the player stays put.
    /// </summary>
    public static int? Neighbour(int from, string direction) =>
        (direction, from) switch
        {
            ("left", Dock) => Midway,
            ("left", FoodCourt) => Carousel,
            ("right", Midway) => Dock,
            ("right", Carousel) => FoodCourt,
            ("center", Gate or Carousel or Square or Midway) => Plaza,
            ("center", Plaza) => Gate,
            ("center", Theatre) => Carousel,
            ("center", HauntedHouse or Coaster) => Square,
            ("center", River) => Dock,
            ("center", Wheel) => Midway,
            _ => null,
        };
}
