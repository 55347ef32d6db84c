/*
 * Joins the kit's folders and a short name into a sprite id, so Wear("hat-sun") gives
 * "baby/wear/hat-sun", without checking that the sprite exists.
 */
namespace Nursery.Game.Activities.Common.Baby;

/// <summary>Sprite ids of the baby's art kit (assets/sprites/baby).</summary>
public static class BabySprites
{
    public const string Folder = "baby/";

    public static string Body(string name) => Folder + "body/" + name;

    public static string Face(string name) => Folder + "face/" + name;

    public static string Wear(string name) => Folder + "wear/" + name;

    public static string Festival(string name) => Folder + "festival/" + name;

    public static string Prop(string name) => Folder + "props/" + name;
}
