namespace Corvalle.Game;

/// <summary>
/// The opponents' tuning. A row holds the bend sums that count as straight and as tightest, the shares of top speed
/// aimed at for those two, and the shares of that aim below which to accelerate and above which to brake.
/// </summary>
public static class CarAIParameters
{
    private const int nSets = 10;
    private const int nSetTuned = 9;

    private static readonly float[] fUntuned = [8, 80, 1, 0.32f, 0.99f, 1.05f];

    private static readonly float[][] fTunedPerCar =
    [
        [6.782034f, 81.47175f, 1.830946f, 0.398374f, 1.312624f, 0.7243971f],
        [11.11113f, 114.3285f, 1.222876f, 0.2836142f, 1.004977f, 1.380104f],
        [9.90328f, 100.1137f, 1.705075f, 0.2330717f, 0.7006276f, 1.641639f],
        [12.57292f, 107.047f, 0.9114843f, 0.4492944f, 1.245996f, 1.397797f],
        [6.287242f, 66.04636f, 1.396137f, 0.3866054f, 1.103195f, 2.094332f],
        [11.95242f, 130.5605f, 1.233584f, 0.1555705f, 1.164807f, 1.397275f],
        [7.258043f, 68.63113f, 1.371831f, 0.4384001f, 1.66764f, 0.8170762f],
        [5.144552f, 98.14332f, 1.378931f, 0.4677483f, 1.544944f, 1.419769f],
        [12.32515f, 82.27283f, 1.228865f, 0.4334316f, 1.537851f, 0.9652256f],
        [14.21793f, 118.2111f, 0.8670291f, 0.1933805f, 0.9703276f, 1.542411f],
    ];

    public static IReadOnlyList<float>? getParameters(int car_index_, int set_index_)
    {
        if (car_index_ is < 0 or >= Defines.nCars || set_index_ is < 0 or >= nSets)
            return null;

        return set_index_ == nSetTuned ? fTunedPerCar[car_index_] : fUntuned;
    }

    public static void applyParameters(CarAI ai_, int car_index_, int set_index_)
    {
        int set = Defines.nEnableAITrainingWithParams != -1 ? Defines.nEnableAITrainingWithParams : set_index_;
        if (getParameters(car_index_, set) is not { } row)
            return;

        ai_.fRoadAnglesSumMin = row[0];
        ai_.fRoadAnglesSumMax = row[1];
        ai_.fTargetSpeedFactorForSumMin = row[2];
        ai_.fTargetSpeedFactorForSumMax = row[3];
        ai_.fTargetSpeedFactorAcc = row[4];
        ai_.fTargetSpeedFactorBrake = row[5];
    }
}
