using System.Globalization;
using System.Numerics;
using Nursery.Engine;
using Nursery.Game.Scenery;

namespace Nursery.Game.Activities.Festival;

/// <summary>
/// Scene data of the surprise toys: the container "Toys" waiting where the boxes come to rest,
/// last under the themes, its four toys hidden at the mouth of the box, and the points of the
/// path "ItemOut" a toy springs out along.
/// </summary>
public static class SurpriseToysBuilder
{
    public static void Build(SceneObject themes, FestivalView view)
    {
        var toys = Ui.Group(themes, "Toys", FestivalLayout.PropSpot);
        view.Toys = toys;
        view.MonkeyToy = Toy(toys, "MonkeyToy", "festival/toy-monkey");
        view.TeddyToy = Toy(toys, "TeddyToy", "festival/toy-teddy");
        view.RabbitToy = Toy(toys, "RabbitToy", "festival/toy-rabbit");
        view.GirlToy = Toy(toys, "GirlToy", "festival/toy-doll");

        var path = Ui.Group(toys, "ItemOutPath", Vector2.Zero);
        for (var i = 0; i < FestivalLayout.ToyPath.Length; i++)
        {
            Ui.Group(path, "Point" + (i + 1).ToString(CultureInfo.InvariantCulture), FestivalLayout.ToyPath[i]);
        }

        path.SetActive(false);
        view.ItemOutPath = path;
    }

    private static SceneObject Toy(SceneObject toys, string name, string sprite)
    {
        var toy = Ui.Image(toys, name, sprite, FestivalLayout.ToyMouth).Object;
        toy.LocalScale = new Vector3(FestivalLayout.ToyScale, FestivalLayout.ToyScale, 1);
        toy.SetActive(false);
        return toy;
    }
}
