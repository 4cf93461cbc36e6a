namespace Boltwright.Content;

/// <summary>The icons of the interface, each named like its file in Images/Icons.</summary>
internal enum Icon
{
    Apps, Back, Bolt, Build, Bullet, Camera, Check, Coin, Coins, Dice, Down, Download, Eraser, Friends, Gear, Gift, Gun, Layers,
    Left, Lock, Mail, Mouse, Notice, Pause, Pencil, Plant, Plus, Podium, Question, Right, Robot, Sliders, Sprout, Star, Target,
    Tilt, Trash, Trophy, Video,
}
