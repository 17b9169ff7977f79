namespace Velorix.Game;

/// <summary>The ids of riders, bikes and gliders, as enumerations and as the integers that saves hold.</summary>
public static class DravCharacterBikeIds
{
    public const int DravBoy = (int)Characters.DravBoy;
    public const int Eric = (int)Characters.Eric;
    public const int TrendyBoy = (int)Characters.TrendyBoy;
    public const int DravGirl = (int)Characters.DravGirl;
    public const int Ninja = (int)Characters.Ninja;
    public const int Daredevil = (int)Characters.Daredevil;
    public const int Cheetah = (int)Characters.Cheetah;
    public const int Robot = (int)Characters.Robot;
    public const int Sam = (int)Characters.Sam;
    public const int Monkey = (int)Characters.Monkey;
    public const int Erica = (int)Characters.Erica;
    public const int Corey = (int)Characters.Corey;
    public const int Wrestler = (int)Characters.Wrestler;
    public const int Riffmoth = (int)Characters.Riffmoth;
    public const int Footballer = (int)Characters.Footballer;
    public const int Santa = (int)Characters.Santa;
    public const int Skeleton = (int)Characters.Skeleton;
    public const int SkeletonMenu = (int)Characters.SkeletonMenu;
    public const int Cowboy = (int)Characters.Cowboy;
    public const int Neon = (int)Characters.Neon;
    public const int Troops = (int)Characters.Troops;
    public const int Elsie = (int)Characters.Elsie;
    public const int Zevid = (int)Characters.Zevid;
    public const int Voltaine = (int)Characters.Voltaine;
    public const int Kavra = (int)Characters.Kavra;
    public const int Ziruzo = (int)Characters.Ziruzo;

    public const int DravBoyBike = (int)Bikes.DravBoyBike;
    public const int DravEricBike = (int)Bikes.DravEricBike;
    public const int DravGirlBike = (int)Bikes.DravGirlBike;
    public const int DravNinjaBike = (int)Bikes.DravNinjaBike;
    public const int DravCheetahBike = (int)Bikes.DravCheetahBike;
    public const int DravDaredevilBike = (int)Bikes.DravDaredevilBike;
    public const int DravHipsterBike = (int)Bikes.DravHipsterBike;
    public const int DravRobotBike = (int)Bikes.DravRobotBike;
    public const int DravSamBike = (int)Bikes.DravSamBike;
    public const int DravMonkeyBike = (int)Bikes.DravMonkeyBike;
    public const int DravEricaBike = (int)Bikes.DravEricaBike;
    public const int DravCoreyBike = (int)Bikes.DravCoreyBike;
    public const int DravWrestlerBike = (int)Bikes.DravWrestlerBike;
    public const int DravRiffmothBike = (int)Bikes.DravRiffmothBike;
    public const int DravFootballerBike = (int)Bikes.DravFootballerBike;
    public const int DravSantaBike = (int)Bikes.DravSantaBike;
    public const int DravSkeletonBike = (int)Bikes.DravSkeletonBike;
    public const int DravCowboyBike = (int)Bikes.DravCowboyBike;
    public const int DravNeonBike = (int)Bikes.DravNeonBike;
    public const int DravTroopsBike = (int)Bikes.DravTroopsBike;
    public const int DravElsieBike = (int)Bikes.DravElsieBike;
    public const int DravZevidBike = (int)Bikes.DravZevidBike;
    public const int DravVoltaineBike = (int)Bikes.DravVoltaineBike;

    public const int DravBoyGlider = DravBoyBike;
    public const int DravEricGlider = DravEricBike;
    public const int DravGirlGlider = DravGirlBike;
    public const int DravNinjaGlider = DravNinjaBike;
    public const int DravCheetahGlider = DravCheetahBike;
    public const int DravDaredevilGlider = DravDaredevilBike;
    public const int DravHipsterGlider = DravHipsterBike;
    public const int DravRobotGlider = DravRobotBike;
    public const int DravSamGlider = DravSamBike;
    public const int DravMonkeyGlider = DravMonkeyBike;
    public const int DravEricaGlider = DravEricaBike;
    public const int DravCoreyGlider = DravCoreyBike;
    public const int DravWrestlerGlider = DravWrestlerBike;
    public const int DravRiffmothGlider = DravRiffmothBike;
    public const int DravFootballerGlider = DravFootballerBike;
    public const int DravSantaGlider = DravSantaBike;
    public const int DravSkeletonGlider = DravSkeletonBike;
    public const int DravCowboyGlider = DravCowboyBike;
    public const int DravNeonGlider = DravNeonBike;
    public const int DravTroopsGlider = DravTroopsBike;
    public const int DravElsieGlider = DravElsieBike;
    public const int DravZevidGlider = DravZevidBike;
    public const int DravVoltaineGlider = DravVoltaineBike;

    public enum Characters
    {
        DravBoy = 0,
        Eric = 1,
        TrendyBoy = 2,
        DravGirl = 3,
        Ninja = 4,
        Daredevil = 5,
        Cheetah = 6,
        Robot = 7,
        Sam = 8,
        Monkey = 9,
        Erica = 10,
        Corey = 11,
        Wrestler = 12,
        Riffmoth = 13,
        Footballer = 14,
        Santa = 15,
        Skeleton = 16,

        /// <summary>The menu model of the skeleton, not a rider of the catalogue.</summary>
        SkeletonMenu = 17,
        Cowboy = 19,
        Neon = 20,
        Troops = 21,
        Elsie = 22,
        Zevid = 23,
        Voltaine = 24,
        Kavra = 25,
        Ziruzo = 26,
    }

    public enum Bikes
    {
        DravBoyBike = 0,
        DravEricBike = 1,
        DravGirlBike = 2,
        DravNinjaBike = 3,
        DravCheetahBike = 4,
        DravDaredevilBike = 5,
        DravHipsterBike = 6,
        DravRobotBike = 7,
        DravSamBike = 8,
        DravMonkeyBike = 9,
        DravEricaBike = 10,
        DravCoreyBike = 11,
        DravWrestlerBike = 12,
        DravRiffmothBike = 13,
        DravFootballerBike = 14,
        DravSantaBike = 15,
        DravSkeletonBike = 16,
        DravCowboyBike = 17,
        DravNeonBike = 18,
        DravTroopsBike = 19,
        DravElsieBike = 20,
        DravZevidBike = 21,
        DravVoltaineBike = 22,
    }

    /// <summary>For made-up players. The result can be 17 or 18, which no rider of the catalogue has.</summary>
    public static int GetRandomCharID() => Rng.Range(0, Enum.GetValues<Characters>().Length - 1);
}
