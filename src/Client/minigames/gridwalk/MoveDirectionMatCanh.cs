namespace DongHanh.Client.MiniGames;

/// <summary>A step on the board; it travels as its number. Rows count downwards and columns to the right.</summary>
public enum MoveDirectionMatCanh
{
    UP = 0,
    DOWN = 1,
    LEFT = 2,
    RIGHT = 3,
}
