namespace Rubble.Game.Menu;

public partial class SliderLogic
{
    /// <summary>Which setting a slider controls; the name is also the store key.</summary>
    public enum TypeSlider
    {
        Mouse = 0,
        Sound = 1,
        Music = 2,
    }
}
