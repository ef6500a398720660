<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.9" name="scenery" tilewidth="640" tileheight="560" tilecount="78" columns="0" objectalignment="bottom">
 <tileoffset x="0" y="10"/>
 <tile id="0" class="bamboo">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
   <property name="sway" type="float" value="1.2"/>
  </properties>
  <image width="280" height="400" source="../art/scenery/bamboo.svg"/>
  <objectgroup>
   <object id="1" x="80" y="342" width="120" height="56"/>
  </objectgroup>
 </tile>
 <tile id="1" class="banana">
  <properties>
   <property name="sway" type="float" value="1.5"/>
  </properties>
  <image width="220" height="230" source="../art/scenery/banana.svg"/>
  <objectgroup>
   <object id="1" x="86" y="188" width="48" height="40"/>
  </objectgroup>
 </tile>
 <tile id="2" class="banyan">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
   <property name="sway" type="float" value="0.3"/>
  </properties>
  <image width="640" height="560" source="../art/scenery/banyan.svg"/>
  <objectgroup>
   <object id="1" x="136" y="454" width="368" height="104"/>
  </objectgroup>
 </tile>
 <tile id="3" class="boat">
  <properties>
   <property name="sway" type="float" value="1.2"/>
  </properties>
  <image width="260" height="100" source="../art/scenery/boat.svg"/>
 </tile>
 <tile id="4" class="bush">
  <image width="160" height="120" source="../art/scenery/bush.svg"/>
  <objectgroup>
   <object id="1" x="20" y="62" width="120" height="56"/>
  </objectgroup>
 </tile>
 <tile id="5" class="duck">
  <properties>
   <property name="sway" type="float" value="4"/>
  </properties>
  <image width="70" height="64" source="../art/scenery/duck.svg"/>
 </tile>
 <tile id="6" class="fence">
  <image width="170" height="90" source="../art/scenery/fence.svg"/>
  <objectgroup>
   <object id="1" x="-1" y="48" width="172" height="40"/>
  </objectgroup>
 </tile>
 <tile id="7" class="flowers">
  <properties>
   <property name="sway" type="float" value="5"/>
  </properties>
  <image width="80" height="70" source="../art/scenery/flowers.svg"/>
 </tile>
 <tile id="8" class="gate">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="440" height="420" source="../art/scenery/gate.svg"/>
  <objectgroup>
   <object id="1" x="60" y="346" width="88" height="72"/>
   <object id="2" x="292" y="346" width="88" height="72"/>
  </objectgroup>
 </tile>
 <tile id="9" class="haystack">
  <image width="160" height="180" source="../art/scenery/haystack.svg"/>
  <objectgroup>
   <object id="1" x="16" y="114" width="128" height="64"/>
  </objectgroup>
 </tile>
 <tile id="10" class="house">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="520" height="390" source="../art/scenery/house.svg"/>
  <objectgroup>
   <object id="1" x="44" y="196" width="432" height="192"/>
  </objectgroup>
 </tile>
 <tile id="11" class="jar">
  <image width="90" height="100" source="../art/scenery/jar.svg"/>
  <objectgroup>
   <object id="1" x="13" y="58" width="64" height="40"/>
  </objectgroup>
 </tile>
 <tile id="12" class="lantern">
  <image width="140" height="230" source="../art/scenery/lantern.svg"/>
  <objectgroup>
   <object id="1" x="52" y="196" width="36" height="32"/>
  </objectgroup>
 </tile>
 <tile id="13" class="lotus">
  <properties>
   <property name="sway" type="float" value="1.5"/>
  </properties>
  <image width="160" height="130" source="../art/scenery/lotus.svg"/>
 </tile>
 <tile id="14" class="rice">
  <image width="70" height="80" source="../art/scenery/rice.svg"/>
 </tile>
 <tile id="15" class="rock">
  <image width="140" height="100" source="../art/scenery/rock.svg"/>
  <objectgroup>
   <object id="1" x="14" y="42" width="112" height="56"/>
  </objectgroup>
 </tile>
 <tile id="16" class="stall">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="300" height="290" source="../art/scenery/stall.svg"/>
  <objectgroup>
   <object id="1" x="26" y="192" width="248" height="96"/>
  </objectgroup>
 </tile>
 <tile id="17" class="clinic">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="400" height="304" source="../art/scenery/clinic.svg"/>
  <objectgroup>
   <object id="1" x="48" y="150" width="304" height="152"/>
  </objectgroup>
 </tile>
 <tile id="18" class="locksmith">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="400" height="304" source="../art/scenery/locksmith.svg"/>
  <objectgroup>
   <object id="1" x="48" y="150" width="304" height="152"/>
  </objectgroup>
 </tile>
 <tile id="19" class="bank">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="400" height="304" source="../art/scenery/bank.svg"/>
  <objectgroup>
   <object id="1" x="48" y="150" width="304" height="152"/>
  </objectgroup>
 </tile>
 <tile id="20" class="pet-shop">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="400" height="304" source="../art/scenery/pet-shop.svg"/>
  <objectgroup>
   <object id="1" x="48" y="150" width="304" height="152"/>
  </objectgroup>
 </tile>
 <tile id="21" class="jeweller">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="400" height="304" source="../art/scenery/jeweller.svg"/>
  <objectgroup>
   <object id="1" x="48" y="150" width="304" height="152"/>
  </objectgroup>
 </tile>
 <tile id="22" class="school">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="400" height="304" source="../art/scenery/school.svg"/>
  <objectgroup>
   <object id="1" x="48" y="150" width="304" height="152"/>
  </objectgroup>
 </tile>
 <tile id="23" class="ink-house">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="400" height="304" source="../art/scenery/ink-house.svg"/>
  <objectgroup>
   <object id="1" x="48" y="150" width="304" height="152"/>
  </objectgroup>
 </tile>
 <tile id="24" class="guild-hall">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="580" height="460" source="../art/scenery/guild-hall.svg"/>
  <objectgroup>
   <object id="1" x="50" y="258" width="480" height="200"/>
  </objectgroup>
 </tile>
 <tile id="25" class="pagoda">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="350" height="480" source="../art/scenery/pagoda.svg"/>
  <objectgroup>
   <object id="1" x="47" y="334" width="256" height="144"/>
  </objectgroup>
 </tile>
 <tile id="26" class="cottage">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="380" height="270" source="../art/scenery/cottage.svg"/>
  <objectgroup>
   <object id="1" x="38" y="132" width="304" height="136"/>
  </objectgroup>
 </tile>
 <tile id="27" class="barn">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="450" height="330" source="../art/scenery/barn.svg"/>
  <objectgroup>
   <object id="1" x="49" y="168" width="352" height="160"/>
  </objectgroup>
 </tile>
 <tile id="28" class="forge">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="430" height="400" source="../art/scenery/forge.svg"/>
  <objectgroup>
   <object id="1" x="47" y="246" width="336" height="152"/>
  </objectgroup>
 </tile>
 <tile id="29" class="well">
  <image width="220" height="220" source="../art/scenery/well.svg"/>
  <objectgroup>
   <object id="1" x="38" y="138" width="144" height="80"/>
  </objectgroup>
 </tile>
 <tile id="30" class="notice-board">
  <image width="230" height="200" source="../art/scenery/notice-board.svg"/>
  <objectgroup>
   <object id="1" x="39" y="158" width="152" height="40"/>
  </objectgroup>
 </tile>
 <tile id="31" class="signpost">
  <image width="110" height="140" source="../art/scenery/signpost.svg"/>
  <objectgroup>
   <object id="1" x="39" y="106" width="32" height="32"/>
  </objectgroup>
 </tile>
 <tile id="32" class="portal">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="270" height="290" source="../art/scenery/portal.svg"/>
  <objectgroup>
   <object id="1" x="19" y="224" width="232" height="64"/>
  </objectgroup>
 </tile>
 <tile id="33" class="shrine">
  <image width="200" height="190" source="../art/scenery/shrine.svg"/>
  <objectgroup>
   <object id="1" x="32" y="116" width="136" height="72"/>
  </objectgroup>
 </tile>
 <tile id="34" class="stone-lantern">
  <image width="100" height="160" source="../art/scenery/stone-lantern.svg"/>
  <objectgroup>
   <object id="1" x="22" y="118" width="56" height="40"/>
  </objectgroup>
 </tile>
 <tile id="35" class="brazier">
  <image width="100" height="150" source="../art/scenery/brazier.svg"/>
  <objectgroup>
   <object id="1" x="18" y="108" width="64" height="40"/>
  </objectgroup>
 </tile>
 <tile id="36" class="tree">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
   <property name="sway" type="float" value="0.7"/>
  </properties>
  <image width="290" height="300" source="../art/scenery/tree.svg"/>
  <objectgroup>
   <object id="1" x="109" y="250" width="72" height="48"/>
  </objectgroup>
 </tile>
 <tile id="37" class="pine">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
   <property name="sway" type="float" value="0.7"/>
  </properties>
  <image width="220" height="320" source="../art/scenery/pine.svg"/>
  <objectgroup>
   <object id="1" x="78" y="270" width="64" height="48"/>
  </objectgroup>
 </tile>
 <tile id="38" class="palm">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
   <property name="sway" type="float" value="1.3"/>
  </properties>
  <image width="290" height="370" source="../art/scenery/palm.svg"/>
  <objectgroup>
   <object id="1" x="125" y="328" width="40" height="40"/>
  </objectgroup>
 </tile>
 <tile id="39" class="dead-tree">
  <image width="200" height="250" source="../art/scenery/dead-tree.svg"/>
  <objectgroup>
   <object id="1" x="64" y="208" width="72" height="40"/>
  </objectgroup>
 </tile>
 <tile id="40" class="reeds">
  <properties>
   <property name="sway" type="float" value="4"/>
  </properties>
  <image width="100" height="140" source="../art/scenery/reeds.svg"/>
 </tile>
 <tile id="41" class="grass">
  <properties>
   <property name="sway" type="float" value="4"/>
  </properties>
  <image width="90" height="70" source="../art/scenery/grass.svg"/>
 </tile>
 <tile id="42" class="mushrooms">
  <image width="90" height="70" source="../art/scenery/mushrooms.svg"/>
 </tile>
 <tile id="43" class="stump">
  <image width="110" height="76" source="../art/scenery/stump.svg"/>
  <objectgroup>
   <object id="1" x="15" y="26" width="80" height="48"/>
  </objectgroup>
 </tile>
 <tile id="44" class="crag">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="300" height="320" source="../art/scenery/crag.svg"/>
  <objectgroup>
   <object id="1" x="14" y="214" width="272" height="104"/>
  </objectgroup>
 </tile>
 <tile id="45" class="cave">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="460" height="320" source="../art/scenery/cave.svg"/>
  <objectgroup>
   <object id="1" x="14" y="158" width="432" height="160"/>
  </objectgroup>
 </tile>
 <tile id="46" class="crystal">
  <image width="130" height="124" source="../art/scenery/crystal.svg"/>
  <objectgroup>
   <object id="1" x="25" y="82" width="80" height="40"/>
  </objectgroup>
 </tile>
 <tile id="47" class="menhir">
  <image width="120" height="200" source="../art/scenery/menhir.svg"/>
  <objectgroup>
   <object id="1" x="16" y="150" width="88" height="48"/>
  </objectgroup>
 </tile>
 <tile id="48" class="column">
  <image width="110" height="180" source="../art/scenery/column.svg"/>
  <objectgroup>
   <object id="1" x="15" y="130" width="80" height="48"/>
  </objectgroup>
 </tile>
 <tile id="49" class="ruin">
  <image width="240" height="150" source="../art/scenery/ruin.svg"/>
  <objectgroup>
   <object id="1" x="8" y="100" width="224" height="48"/>
  </objectgroup>
 </tile>
 <tile id="50" class="tower">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="290" height="440" source="../art/scenery/tower.svg"/>
  <objectgroup>
   <object id="1" x="17" y="294" width="256" height="144"/>
  </objectgroup>
 </tile>
 <tile id="51" class="scarecrow">
  <properties>
   <property name="sway" type="float" value="1.5"/>
  </properties>
  <image width="150" height="200" source="../art/scenery/scarecrow.svg"/>
  <objectgroup>
   <object id="1" x="59" y="166" width="32" height="32"/>
  </objectgroup>
 </tile>
 <tile id="52" class="cart">
  <image width="240" height="140" source="../art/scenery/cart.svg"/>
  <objectgroup>
   <object id="1" x="24" y="82" width="192" height="56"/>
  </objectgroup>
 </tile>
 <tile id="53" class="crates">
  <image width="130" height="120" source="../art/scenery/crates.svg"/>
  <objectgroup>
   <object id="1" x="9" y="62" width="112" height="56"/>
  </objectgroup>
 </tile>
 <tile id="54" class="dummy">
  <image width="110" height="160" source="../art/scenery/dummy.svg"/>
  <objectgroup>
   <object id="1" x="31" y="126" width="48" height="32"/>
  </objectgroup>
 </tile>
 <tile id="55" class="drum">
  <image width="140" height="156" source="../art/scenery/drum.svg"/>
  <objectgroup>
   <object id="1" x="22" y="114" width="96" height="40"/>
  </objectgroup>
 </tile>
 <tile id="56" class="banner">
  <properties>
   <property name="sway" type="float" value="0.8"/>
  </properties>
  <image width="180" height="290" source="../art/scenery/banner.svg"/>
  <objectgroup>
   <object id="1" x="74" y="256" width="32" height="32"/>
  </objectgroup>
 </tile>
 <tile id="57" class="bunting">
  <image width="410" height="290" source="../art/scenery/bunting.svg"/>
  <objectgroup>
   <object id="1" x="3" y="260" width="28" height="28"/>
   <object id="2" x="379" y="260" width="28" height="28"/>
  </objectgroup>
 </tile>
 <tile id="58" class="tea-table">
  <image width="200" height="226" source="../art/scenery/tea-table.svg"/>
  <objectgroup>
   <object id="1" x="20" y="176" width="160" height="48"/>
  </objectgroup>
 </tile>
 <tile id="59" class="hedge">
  <image width="230" height="100" source="../art/scenery/hedge.svg"/>
  <objectgroup>
   <object id="1" x="11" y="42" width="208" height="56"/>
  </objectgroup>
 </tile>
 <tile id="60" class="cabbage">
  <image width="70" height="54" source="../art/scenery/cabbage.svg"/>
 </tile>
 <tile id="61" class="sunflowers">
  <properties>
   <property name="sway" type="float" value="2.5"/>
  </properties>
  <image width="100" height="140" source="../art/scenery/sunflowers.svg"/>
 </tile>
 <tile id="62" class="cloud">
  <image width="300" height="130" source="../art/scenery/cloud.svg"/>
 </tile>
 <tile id="63" class="bridge">
  <properties>
   <property name="flat" type="bool" value="true"/>
  </properties>
  <image width="620" height="390" source="../art/scenery/bridge.svg"/>
 </tile>
 <tile id="64" class="tree-blossom">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
   <property name="sway" type="float" value="0.7"/>
  </properties>
  <image width="290" height="300" source="../art/scenery/tree.svg"/>
  <objectgroup>
   <object id="1" x="109" y="250" width="72" height="48"/>
  </objectgroup>
 </tile>
 <tile id="65" class="tree-flame">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
   <property name="sway" type="float" value="0.7"/>
  </properties>
  <image width="290" height="300" source="../art/scenery/tree.svg"/>
  <objectgroup>
   <object id="1" x="109" y="250" width="72" height="48"/>
  </objectgroup>
 </tile>
 <tile id="66" class="tree-gold">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
   <property name="sway" type="float" value="0.7"/>
  </properties>
  <image width="290" height="300" source="../art/scenery/tree.svg"/>
  <objectgroup>
   <object id="1" x="109" y="250" width="72" height="48"/>
  </objectgroup>
 </tile>
 <tile id="67" class="tree-dusk">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
   <property name="sway" type="float" value="0.7"/>
  </properties>
  <image width="290" height="300" source="../art/scenery/tree.svg"/>
  <objectgroup>
   <object id="1" x="109" y="250" width="72" height="48"/>
  </objectgroup>
 </tile>
 <tile id="68" class="bush-gold">
  <image width="160" height="120" source="../art/scenery/bush.svg"/>
  <objectgroup>
   <object id="1" x="20" y="62" width="120" height="56"/>
  </objectgroup>
 </tile>
 <tile id="69" class="bush-dusk">
  <image width="160" height="120" source="../art/scenery/bush.svg"/>
  <objectgroup>
   <object id="1" x="20" y="62" width="120" height="56"/>
  </objectgroup>
 </tile>
 <tile id="70" class="stall-jade">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="300" height="290" source="../art/scenery/stall.svg"/>
  <objectgroup>
   <object id="1" x="26" y="192" width="248" height="96"/>
  </objectgroup>
 </tile>
 <tile id="71" class="stall-blue">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="300" height="290" source="../art/scenery/stall.svg"/>
  <objectgroup>
   <object id="1" x="26" y="192" width="248" height="96"/>
  </objectgroup>
 </tile>
 <tile id="72" class="crystal-blue">
  <image width="130" height="124" source="../art/scenery/crystal.svg"/>
  <objectgroup>
   <object id="1" x="25" y="82" width="80" height="40"/>
  </objectgroup>
 </tile>
 <tile id="73" class="brazier-spirit">
  <image width="100" height="150" source="../art/scenery/brazier.svg"/>
  <objectgroup>
   <object id="1" x="18" y="108" width="64" height="40"/>
  </objectgroup>
 </tile>
 <tile id="74" class="mushrooms-glow">
  <image width="90" height="70" source="../art/scenery/mushrooms.svg"/>
 </tile>
 <tile id="75" class="banner-blue">
  <properties>
   <property name="sway" type="float" value="0.8"/>
  </properties>
  <image width="180" height="290" source="../art/scenery/banner.svg"/>
  <objectgroup>
   <object id="1" x="74" y="256" width="32" height="32"/>
  </objectgroup>
 </tile>
 <tile id="76" class="tailor">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="400" height="304" source="../art/scenery/tailor.svg"/>
  <objectgroup>
   <object id="1" x="48" y="150" width="304" height="152"/>
  </objectgroup>
 </tile>
 <tile id="77" class="forge-spirit">
  <properties>
   <property name="seeThrough" type="bool" value="true"/>
  </properties>
  <image width="430" height="400" source="../art/scenery/forge.svg"/>
  <objectgroup>
   <object id="1" x="47" y="246" width="336" height="152"/>
  </objectgroup>
 </tile>
</tileset>
