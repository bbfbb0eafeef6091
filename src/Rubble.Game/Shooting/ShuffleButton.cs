using System.Numerics;
using Rubble.Engine.Inputs;
using Rubble.Game.Match;

namespace Rubble.Game.Shooting;

/// <summary>On B, the buttons trade places at random: the same spots, a new order. They must stand outside layout groups, which would put them back.</summary>
public class ShuffleButton : MonoBehaviour
{
    public GameObject[] Buttons = [];

    /// <summary>Raised after every shuffle, once the buttons stand in their new places.</summary>
    public event Action? Shuffled;

    // A pause menu holds the keys: B under it would rearrange a panel the player cannot see.
    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.B) && !EndGameMenu.IsPause())
            SortingButtons();
    }

    public void SortingButtons()
    {
        var positions = new Vector3[Buttons.Length];
        for (var i = 0; i < Buttons.Length; i++)
        {
            Log.Info(Buttons[i].name);
            positions[i] = Buttons[i].transform.position;
            Log.Info(positions[i].ToString());
        }
        Shuffle();
        for (var i = 0; i < Buttons.Length; i++)
        {
            Log.Info(Buttons[i].name + " " + positions[i]);
            Buttons[i].transform.position = positions[i];
        }
        Shuffled?.Invoke();
    }

    public void Shuffle()
    {
        for (var i = 0; i < Buttons.Length; i++)
        {
            var j = Random.Range(i, Buttons.Length);
            (Buttons[i], Buttons[j]) = (Buttons[j], Buttons[i]);
        }
    }
}
