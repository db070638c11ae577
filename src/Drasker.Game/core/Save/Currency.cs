/*
 * Tells coins from gems; an unset value reads as Coin.
 */
namespace Drasker.Game;

public enum Currency
{
    Coin = 0,
    Gem = 1,
}
