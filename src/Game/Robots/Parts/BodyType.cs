namespace Cinderframe.Game.Robots;

/// <summary>The player's bodies. The number is the count of weapon mounts.</summary>
public enum BodyType
{
    SimpleCabin_1,
    Cyclops_1,
    SimpleCabin_2,
    Destroyer_2,
    Goliath_2,
    Panzer_2,
    Heron_2,
    Android_3,
    Jet_3,
    Dreadnought_3,
    Mini_3,
    Annihilator_4,
    Goliath_4,
    Jet_4,
    Android_4,
}
