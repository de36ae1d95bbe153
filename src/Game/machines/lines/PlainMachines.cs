namespace Tollbridge.Game;

// These machines differ only in their type, by which the warehouse and the objectives tell them apart. Their stages do the work.

public class CheesePasterizerMachine : LineMachine;

public class CheeseVatMachine : LineMachine;

public class CheeseCurdCuttingMachine : LineMachine;

public class CheeseCurdMillMachine : LineMachine;

public class CheesePressMachine : LineMachine;

public class CheeseAgingMachine : LineMachine;

public class PowderMilkEvaporator : LineMachine;

public abstract class YogurtMachineBase : LineMachine;

public class YogurtHomogenizerMachine : YogurtMachineBase;

public class YogurtFermentationMachine : YogurtMachineBase;
