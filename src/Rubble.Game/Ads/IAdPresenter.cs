namespace Rubble.Game.Ads;

/// <summary>Puts a showing advertisement in front of the player and tells it when the player closes it.</summary>
public interface IAdPresenter
{
    void Present(LocalAdShow show);
}
