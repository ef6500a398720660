<?xml version="1.0" encoding="UTF-8"?>
<tileset version="1.9" name="scenery" tilewidth="640" tileheight="560" tilecount="17" columns="0" objectalignment="bottom">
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
</tileset>
